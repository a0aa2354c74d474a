/*
 * Builds one cell in layers, from the trail's dots to the badges at the corner, and passes its
 * parts to ItemQuest. The claim rays, the claimed disc, the clock and the tick start hidden. A
 * small component links two of them: it keeps the rays off while the tick is on.
 */
namespace Featherbrain.Content.Screens;

/// <summary>One stop on the quest panel's trail: a present in a progress ring, which opens into the reward.</summary>
internal static class QuestCell
{
    public const float Width = 190;
    public const float Spacing = 100;

    public static readonly Template<ItemQuest> Template = new("Quest", Build);

    private static ItemQuest Build(SceneObject root)
    {
        root.Layer = GameLayers.UI;
        var cell = root.Add(new UiRect { OwnSize = new Vector2(Width) });
        // The first dot is at -145, halfway across the gap to the cell on the left. That cell's
        // dot at 120 and this one's at -120 fall 25 to either side of it, so three even dots
        // bridge the gap. The fixed 120s fit a Width plus Spacing of 290 and must change with it.
        foreach (float x in (float[])[-(Width + Spacing) / 2, -120, 120])
        {
            cell.AddSquare("Trail", Anchor.Centre, x, 8, 14).WithPatch(Palette.Blue.Lighter(0.45f));
        }

        var body = cell.AddSquare("Body", Anchor.Centre, 0, 8, Width);
        var canClaim = body.AddRect("Can claim", Anchor.Centre);
        var rays = canClaim.AddSunburst(275);
        body.WithDisc(Palette.Cream);
        body.AddIcon(Plates.Ring, 174).Color = Palette.Sand;
        var fill = body.AddIcon(Plates.Ring, 174);
        fill.Color = Palette.Grass;
        fill.FillKind = FillKind.Radial;
        var claimed = body.AddSquare("Claimed", Anchor.Centre, 0, 0, 146).WithPatch(Palette.Grass.Lighter(0.55f), 73);
        var icon = body.AddIcon(MenuIcons.Gift, 124, y: 4);
        var number = body.AddRect("Number", Anchor.Bottom, 0, 0, 74, 50).WithPlate(Palette.Ironwork, 24);
        var tick = body.AddIcon(MenuIcons.Tick, 76, -22, -24, Anchor.TopRight);

        // The cell never takes its claim mark down, so the rays go out by themselves when the tick comes.
        canClaim.Add(new ShownUnless(rays.Object, tick.Object));

        return root.Add(new ItemQuest
        {
            fillImage = fill,
            iconImage = icon,
            defaultIcon = MenuIcons.Gift,
            questIndexText = number.AddRect("Text", Anchor.Fill, 0, 3).AddCaption(null, 32),
            clockHolder = body.AddIcon(MenuIcons.Clock, 84, -20, -24, Anchor.TopRight).Rect
                .With(new Sway { Rock = 10, Period = 0.5f }).Hidden(),
            claimedHolder = claimed.Hidden(),
            canClaimHolder = canClaim.Hidden(),
            tick = tick.Rect.Hidden(),
        });
    }

    private sealed class ShownUnless(SceneObject shown, SceneObject other) : Component
    {
        /// <summary>
        /// Reads the tick's own flag at every late update, so the rays also come back if the tick
        /// is hidden again.
        /// </summary>
        protected override void OnLateUpdate() => shown.SetActive(!other.IsActiveSelf);
    }
}
