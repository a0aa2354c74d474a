namespace Featherbrain.Content.Ads;

/// <summary>Lays out a poster in the three shapes that ads come in: a sheet, a box and a strip.</summary>
public static class PosterArt
{
    /// <summary>A tall sheet with a title band, its star over a sunburst, the boast and where to find it.</summary>
    public static PosterView AddSheet(this UiRect parent, float width, float height)
    {
        var sheet = parent.AddRect("Poster", Anchor.Centre, 0, 0, width, height);
        var paper = Plate(sheet, 56);
        var band = sheet.AddRect("Band", Anchor.Top, 0, -40, width - 120, 150);
        band.Transform.LocalEuler = new Vector3(0, 0, -2);
        var stripe = Plate(band, 44);
        var title = band.AddRect("Title", Anchor.Fill, 0, 6, -70, -24).AddCaption(null, 76);
        title.Wraps = false;
        float starSize = MathF.Min(width * 0.62f, height * 0.5f);
        sheet.AddSunburst(starSize * 1.45f, 0, 20);
        var star = sheet.AddIcon(null, starSize, 0, 20);
        star.Rect.Add(new Sway { Rock = 5, Pulse = 0.03f, Period = 1.8f });
        var boast = sheet.AddRect("Boast", Anchor.Bottom, 0, 200, width - 140, 110).AddText(null, 54);
        var tag = sheet.AddRect("Where", Anchor.Bottom, 0, 92, width - 300, 70).WithPatch(Palette.Ink.WithAlpha(0.12f), 30);
        var where = tag.AddRect("Text", Anchor.Fill, 0, 2, -40, -10).AddText(null, 34);
        AddBadge(sheet, Anchor.BottomRight, -80, 40);
        return sheet.Add(new PosterView { paper = paper, stripe = stripe, star = star, title = title, boast = boast, where = where });
    }

    /// <summary>The medium rectangle: the title on a band across the top, the star and one line.</summary>
    public static PosterView AddBox(this UiRect parent, float width, float height)
    {
        var box = parent.AddRect("Poster", Anchor.Centre, 0, 0, width, height);
        var paper = Plate(box, 30);
        var band = box.AddRect("Band", Anchor.Top, 0, -14, width - 40, 62);
        var stripe = Plate(band, 24);
        var title = band.AddRect("Title", Anchor.Fill, 0, 3, -30, -12).AddCaption(null, 34);
        title.Wraps = false;
        var star = box.AddIcon(null, height * 0.52f, 0, -4);
        star.Rect.Add(new Sway { Rock = 6, Period = 1.6f });
        var boast = box.AddRect("Boast", Anchor.Bottom, 0, 34, width - 36, 52).AddText(null, 24);
        AddBadge(box, Anchor.BottomRight, -34, 20, 0.6f);
        return box.Add(new PosterView { paper = paper, stripe = stripe, star = star, title = title, boast = boast });
    }

    /// <summary>
    /// The banner and the zoo's hoardings: the star on the left, then the title and the boast. On a wide strip each keeps to a line;
    /// on a taller board they wrap before they shrink, so that a long title never runs off the edge.
    /// </summary>
    public static PosterView AddStrip(this UiRect parent, float height)
    {
        var strip = parent.AddRect("Poster", Anchor.Fill);
        var paper = Plate(strip, 22);
        var stripe = strip.AddRect("Edge", Anchor.Span(0, 0, 0.2f, 1)).Add(new Picture { Texture = Plates.Flat, Border = 22, BorderShare = 0.495f });
        var star = strip.AddRect("Star", Anchor.Span(0, -0.15f, 0.2f, 1.15f)).Add(new Picture { KeepsAspect = true });
        var title = strip.AddRect("Title", Anchor.Span(0.22f, 0.5f, 0.97f, 0.96f)).AddText(null, height * 0.42f, alignX: 0);
        title.MinFontSize = height * 0.12f;
        var boast = strip.AddRect("Boast", Anchor.Span(0.22f, 0.06f, 0.97f, 0.46f)).AddText(null, height * 0.3f, alignX: 0);
        boast.MinFontSize = height * 0.1f;
        return strip.Add(new PosterView { paper = paper, stripe = stripe, star = star, title = title, boast = boast });
    }

    private static Picture Plate(UiRect rect, float radius) => rect.WithPlate(Color.White, radius).Object.Child("Plate").Require<Picture>();

    private static void AddBadge(UiRect parent, Anchor corner, float x, float y, float scale = 1)
    {
        var badge = parent.AddRect("Ad", corner, x, y, 96 * scale, 54 * scale).WithPlate(Palette.Ink, 20 * scale);
        badge.AddRect("Text", Anchor.Fill, 0, 2, -10, -6).AddCaption("ad_badge", 30 * scale).Wraps = false;
    }
}
