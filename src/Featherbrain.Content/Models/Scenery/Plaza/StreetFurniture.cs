/*
 * Holds the furniture along the paths: fixed pieces as static fields, and methods that build a new
 * piece per call where text or end points vary. A piece pairs a drawing callback with, in most
 * cases, simple solids that stand in for its shape. Billboard and PicnicTable take sizes from
 * ZooMap, so that they agree with whatever else reads the map. Bunting is drawn between two map
 * points and has no solid, while the rest are drawn round an origin of their own.
 */
using static Featherbrain.Content.Models.Scenery.SceneryColors;
using static Featherbrain.Content.Palette;

namespace Featherbrain.Content.Models.Scenery;

/// <summary>What lines the paths.</summary>
public static class StreetFurniture
{
    /// <summary>
    /// The top of the post; the globe, the cap and both solids are placed from it, so they move
    /// together.
    /// </summary>
    public const float LampHook = 3.3f;

    public static readonly SetPiece Bench = new("Bench", m =>
    {
        for (var slat = 0; slat < 3; slat++)
        {
            // Slats 0.14 deep at steps of 0.16 leave gaps of 0.02.
            m.Slat((0, 0.44, slat * 0.16 - 0.14), (1.8, 0.05, 0.14), PaleWood.Darker(slat % 2 * 0.07f));
            // A slat sits 0.14 higher and 0.025 further back than the one before, a lean of about
            // 10 degrees, which the turn matches so that the back lies in one plane.
            m.Slat((0, 0.6 + slat * 0.14, -0.25 - slat * 0.025), (1.8, 0.12, 0.05), PaleWood.Darker(slat % 2 * 0.07f)).Turned(-10, 0, 0);
        }

        m.Mirror(() =>
        {
            m.Loft(DarkIron).Key((0.78, 0, -0.32), 0.035).Key((0.78, 0.42, -0.26), 0.035).Key((0.78, 0.94, -0.36), 0.03).Sides(6).Steps(2);
            // One bar makes the front leg and the armrest: it rises, bends back at 0.66 and runs
            // level to the back.
            m.Loft(DarkIron).Key((0.84, 0, 0.26), 0.035).Key((0.84, 0.52, 0.24), 0.035).Key((0.84, 0.66, 0.08), 0.035)
                .Key((0.8, 0.66, -0.28), 0.03).Sides(6).Steps(2);
        });
    }, Solid.Block(0, (1.8, 0.47, 0.55)), Solid.Block((0, 0, -0.3), (1.8, 0.95, 0.16)));

    public static readonly SetPiece Lamp = new("Lamp", m =>
    {
        m.Lathe(0, DarkIron, (0.22, -0.02), (0.2, 0.14), (0.12, 0.24), (0.11, 0.8)).Then(Yellow, (0.13, 0.84), (0.07, 0.92))
            .Then(DarkIron, (0.05, LampHook), (0.17, LampHook + 0.12)).Sides(8);
        // The globe's underside is at LampHook + 0.09, a little below the flared top of the post
        // at + 0.12, so it sits in the cup.
        m.Ball((0, LampHook + 0.36, 0), 0.27, Cream).Sides(10);
        m.Lathe((0, LampHook + 0.52, 0), DarkIron, (0.33, 0), (0.12, 0.15), (0.04, 0.18)).Sides(10);
    }, Solid.Post(0, 0.12, LampHook).As(Surface.Metal), Solid.Post((0, LampHook, 0), 0.3, 0.7).As(Surface.Metal));

    /// <summary>A frog that gapes for litter.</summary>
    public static readonly SetPiece Bin = new("Bin", m =>
    {
        using var small = m.Detail(0.5);
        m.Lathe(0, LightLeaf, (0.28, 0), (0.36, 0.35), (0.35, 0.85), (0.2, 0.98), (0, 1)).Rounded(0.12).Sides(14);
        m.Ball((0, 0.66, 0.27), (0.23, 0.12, 0.1), Ink);
        m.Ball((0, 0.3, 0.24), (0.2, 0.2, 0.12), Cream);
        m.Mirror(() =>
        {
            m.Ball((0.17, 1, 0.1), 0.11, LightLeaf);
            // Smaller than the ball behind it but further forward, with its front at 0.23 against
            // 0.21, so that it shows; the pupil comes out to 0.25 in the same way.
            m.Ball((0.17, 1.01, 0.15), 0.08, Color.White);
            m.Ball((0.16, 1.01, 0.215), 0.035, Ink);
            m.Ball((0.25, 0.03, 0.25), (0.12, 0.05, 0.15), Leaf);
        });
    }, Solid.Post(0, 0.36, 1).As(Surface.Metal));

    /// <summary>Its origin is the middle of its face. The poster painted on it shows when nothing is pasted over it.</summary>
    public static readonly SetPiece Billboard = new("Billboard", m =>
    {
        // The frame, the panel and the posts follow this size, but the lettering and the solids
        // are plain numbers and need changing by hand with it.
        var size = ZooMap.Plaza.BillboardSize;
        m.Box((0, 0, -0.12), (size.X + 0.24, size.Y + 0.24, 0.14), DarkIron);
        // Panel and lettering stay behind z = 0, the face, which leaves room for a poster to be
        // pasted in front.
        m.Plate((0, 0, -0.05), size, 0.02, Yellow, 0.03);
        m.Text("Meet", (0, 0.35, -0.04), 0.3, Navy).Bold();
        m.Text("Duchess", (0, -0.2, -0.04), 0.4, Purple).Bold();
        m.Mirror(() => m.IronPost((size.X / 2 + 0.14, -2.1, -0.12), 3, radius: 0.06));
    }, [Solid.Box((0, 0, -0.14), (2.9, 1.7, 0.24)), .. Solid.Post((1.42, -2.1, -0.12), 0.1, 1.4).As(Surface.Metal).Mirrored()]);

    public static readonly SetPiece Planter = new("Planter", m =>
    {
        m.Lathe(0, Terracotta, (0.36, 0), (0.5, 0.45), (0.57, 0.47), (0.57, 0.6), (0.47, 0.6)).Then(Soil, (0.45, 0.54)).Sides(14);
        m.Foliage((0, 0.72, 0), (0.45, 0.32, 0.45), Leaf).Sides(10);
        // Even blossoms sit high, near the middle and tilted 35 degrees; odd ones sit lower,
        // further out and tilted 55, so that they follow the rounded leaves.
        m.Around(4, i => m.Blossom((0, 0.98 - i % 2 * 0.08, 0.26 + i % 2 * 0.12), 0.16, Petals.Cycle(i % 3), (35 + i % 2 * 20, 0, 0)));
    }, Solid.Post(0, 0.52, 0.9));

    public static readonly SetPiece PicnicTable = new("Picnic table", m =>
    {
        var height = ZooMap.Kiosk.TableHeight;
        // Centred half its thickness down, so that the top surface is exactly at the map's table
        // height.
        m.Cylinder((0, height - 0.04, 0), 0.72, 0.08, Cream).Sides(16);
        m.Lathe(0, DarkIron, (0.3, -0.02), (0.05, 0.12), (0.03, 2.5)).Sides(8);
        // The profile runs from under the peak out to the rim and back over the top, so the canopy
        // has an underside for those seated below.
        m.Lathe((0, 2.25, 0), Cream, (0, 0.35), (1.35, -0.1), (1.35, 0.03), (0.8, 0.33), (0, 0.55)).Striped(Coral, Cream, 10, sidesEach: 1);
        m.Around(3, i => m.Lathe((0, 0, 1.1), Cream, (0.14, -0.02), (0.09, 0.32))
            .Then(Brights.Cycle(i), (0.26, 0.33), (0.24, 0.43), (0, 0.47)).Sides(10));
    }, Solid.Post(0, 0.7, ZooMap.Kiosk.TableHeight), Solid.Post((0, 2.25, 0), 1.1, 0.35));

    /// <summary>A post with a finger for each place, pointing at its compass heading.</summary>
    public static SetPiece Signpost(params (string Text, float Heading)[] fingers) => new("Signpost", m =>
    {
        m.IronPost(0, 3, radius: 0.06);
        foreach (var (i, (text, heading)) in fingers.Index())
        {
            // A finger is drawn along X while heading 0 is along Z, hence the 90 taken off: a
            // heading of 90 needs no turn. Fingers are 0.3 tall at steps of 0.36, and a ninth
            // would fall below the ground.
            using var finger = m.At((0, 2.75 - i * 0.36, 0), (0, heading - 90, 0));
            m.Extrude(0, 0.06, Brights.Cycle(i).Lighter(0.35f), (0.05, -0.15), (1.2, -0.15), (1.4, 0), (1.2, 0.15), (0.05, 0.15));
            // Moves the frame to the middle of the finger, so that the half turn below puts the
            // text on its other face and not on the far side of the post.
            using var middle = m.At((0.66, 0, 0));
            m.Around(2, _ => m.Text(text, (0, 0, 0.03), 0.18, Ink).Bold());
        }
    }, Solid.Post(0, 0.1, 3).As(Surface.Metal));

    public static SetPiece Notice(params string[] lines) => new("Notice", m =>
    {
        m.Box((0, 0.45, -0.06), (0.09, 1, 0.07), Wood);
        m.Sign((0, 1.05, 0), 0.12, Cream, DarkWood, lines);
    }, Solid.Post(0, 0.08, 1.2))
    { DrawDistance = 30 };

    /// <summary>A string of flags between two points of the map.</summary>
    public static SetPiece Bunting(Vector3 from, Vector3 to) => new("Bunting", m =>
    {
        var length = Vector3.Distance(from, to);
        // A length of 5 gives a count of 9 and so 8 flags, as the loop leaves out both ends.
        // Anything under 1.1 gets a bare rope.
        var (count, sag) = ((int)(length / 0.55f), length * 0.055);
        var heading = MathF.Atan2(to.X - from.X, to.Z - from.Z) * Scalar.RadToDeg;
        m.Rope(from, to, sag, 0.012, Cream);
        for (var i = 1; i < count; i++)
        {
            // Uses the same ends and sag as the rope, or the flags would hang off it. A flag is
            // drawn across X, so heading + 90 lays its top edge along the rope, and the tilt
            // cycles through -9, 0 and 9 degrees.
            m.Extrude(Carpentry.Sagging(from, to, sag, (float)i / count), 0.01, Brights.Cycle(i), (-0.17, 0), (0.17, 0), (0, -0.38))
                .Bevel(0).Turned(i % 3 * 9 - 9, heading + 90, 0);
        }
    });
}
