/*
 * Checks how a mesh is cut into chunks and how each chunk is simplified into levels of detail.
 * Every test builds a mesh, has MeshLayout simplify it, picks levels by the error they may show,
 * and turns their index runs back into triangles with Triangles. Those triangles are then compared
 * with the source mesh by count, size, closedness or what a ray meets first. Levels index the
 * vertices of the source mesh, so a layout can be read only together with the mesh it was made
 * from.
 */
using Featherbrain.Engine.Graphics.Modelling;

namespace Featherbrain.Engine.Tests.Graphics;

public sealed class MeshLayoutTests
{
    [Fact]
    public void ASimplifiedBallIsMuchLighterYetClosedAndNearItsSurface()
    {
        var mesh = new Model("Ball", m => m.Ball((0, 0, 0), 1, Color.White).Sides(48).Steps(24)).Mesh!;
        var layout = MeshLayout.Simplified(mesh);

        var triangles = Triangles(mesh, layout, layout.Chunks[0].Pick(0.07f));

        Assert.InRange(triangles.Count, 20, mesh.TriangleCount / 4);
        // Flat faces between points on a unit ball cut inside it, so a face's middle may lie below
        // 1 but not above.
        Assert.All(triangles, corners => Assert.InRange(((corners[0] + corners[1] + corners[2]) / 3).Length(), 0.88f, 1));
        AssertClosed(triangles);
    }

    [Fact]
    public void ABallAtAnyRangeIsDrawnNearlyAsCoarselyAsItsToleranceAllows()
    {
        var mesh = new Model("Ball", m => m.Ball((0, 0, 0), 1, Color.White).Sides(48).Steps(24)).Mesh!;
        var chunk = MeshLayout.Simplified(mesh).Chunks[0];

        // Levels far apart leave anything just short of the next one drawn finer than it needs, at up to twice the triangles.
        var shares = new List<float>();
        // Growing by 5 percent a step gives each doubling of the tolerance equal weight in the
        // average.
        for (var tolerance = 0.03f; tolerance < chunk.Levels[^1].Error; tolerance *= 1.05f)
        {
            Assert.True(chunk.Pick(tolerance).Error <= tolerance);
            shares.Add(chunk.Pick(tolerance).Error / tolerance);
        }

        // A share of 1 means the level uses up its whole tolerance. With errors a factor of 2
        // apart the average would be about 0.72, and a factor of 4 would give only 0.54 and fail.
        Assert.InRange(shares.Average(), 0.66f, 1);
    }

    [Fact]
    public void ALongFenceIsCutIntoChunksAndKeepsEveryBarSolidFromAfar()
    {
        var mesh = new Model("Fence", m =>
        {
            for (var x = 0; x < 30; x++)
            {
                m.Rod((x, 0, 0), (x, 2, 0), 0.02, Color.White).Sides(8);
            }
        }).Mesh!;
        var layout = MeshLayout.Simplified(mesh);

        // The tolerance is ten times a bar's radius of 0.02, so distance to the surface alone
        // would let a bar collapse into a line or vanish.
        var farOff = layout.Chunks.SelectMany(chunk => Triangles(mesh, layout, chunk.Pick(0.2f))).ToList();

        Assert.True(layout.Chunks.Length > 2);
        // At tolerance 0 the chunks together hold as many indices as the mesh, so cutting neither
        // drops nor repeats triangles.
        Assert.Equal(mesh.Indices.Length, layout.Chunks.Sum(chunk => chunk.Pick(0).IndexCount));
        // Bars stand 1 apart, so rounding X returns each point to its own bar even if simplifying
        // moved it a little.
        var bars = farOff.SelectMany(corners => corners).GroupBy(point => (int)MathF.Round(point.X))
            .Select(bar => Bounds.Of([.. bar]).Size);
        // A bar that went flat would have almost no size in X or Z, and a shortened one would fail
        // in Y.
        Assert.Equal(30, bars.Count(size => size is { X: > 0.015f, Y: > 1.8f, Z: > 0.015f }));
    }

    [Fact]
    public void AWideShapeThatNothingSimplifiesIsCutByAreaSoThatWhatIsOutOfSightCanBeLeftOut()
    {
        // A long strip folded sharply every half metre: one piece that no coarser version could follow.
        var positions = Enumerable.Range(0, 160).Select(i => new Vector3(i / 2 * 0.5f, i / 2 % 2, i % 2)).ToArray();
        // Two triangles for each gap between neighbouring pairs, 79 gaps for 80 pairs.
        var indices = Enumerable.Range(0, 79).SelectMany(i => new[] { 2 * i, 2 * i + 2, 2 * i + 1, 2 * i + 1, 2 * i + 2, 2 * i + 3 });
        var mesh = new Mesh
        {
            Positions = positions,
            Normals = [.. positions.Select(_ => Vec.Up)],
            Colors = [.. positions.Select(_ => Color.White)],
            Indices = [.. indices],
        };
        var layout = MeshLayout.Simplified(mesh);

        Assert.All(layout.Chunks, chunk => Assert.Single(chunk.Levels));
        Assert.True(layout.Chunks.Length > 3);
        Assert.All(layout.Chunks, chunk => Assert.InRange(chunk.Bounds.Size.X, 0, 8));
        // Even at a tolerance of 1 the original triangles must come back. Both sides are sorted
        // because cutting may change the order of triangles, though not the order of corners
        // within one.
        var drawn = layout.Chunks.SelectMany(chunk => Triangles(mesh, layout, chunk.Pick(1)).Select(Key)).Order();
        Assert.Equal(mesh.Indices.Select(vertex => mesh.Positions[vertex]).Chunk(3).Select(Key).Order(), drawn);
    }

    [Fact]
    public void AStraightLimbKeepsTheRingsThatLetItBend()
    {
        var mesh = new Model("Arm", m => m.Loft(Color.White)
            .Key((0, 0, 0), 0.1, m.Bone("Upper", (0, 0, 0)))
            .Key((0, 1, 0), 0.1, m.Bone("Lower", (0, 1, 0), "Upper"))
            .Key((0, 2, 0), 0.1)).Mesh!;
        var layout = MeshLayout.Simplified(mesh);

        // While the limb is straight, its middle rings could go without any error in shape.
        // Bending at y = 1 needs them, so points must remain near there.
        var points = Triangles(mesh, layout, layout.Chunks[0].Pick(0.04f)).SelectMany(corners => corners);

        Assert.Contains(points, point => MathF.Abs(point.Y - 1) < 0.3f);
    }

    public static TheoryData<string, bool> Overlaps => new()
    {
        // Two puffs of leaves and a stalk sunk into the bigger one: each hides some of the others.
        { "puffs", true },
        { "crate", true },

        // The same crate with its lid off can be looked into.
        { "open crate", false },

        // A bowl is closed, but its hollow is not inside it.
        { "bowl", false },

        // An eye in a head that one bone carries stays inside; a fist in a sleeve is carried by another bone, and comes out.
        { "head", true },
        { "fist", false },
    };

    [Theory]
    [MemberData(nameof(Overlaps))]
    public void FacesInsideAnotherPieceAreLeftOutOnlyWhereNoLineOfSightCanReachThem(string name, bool hidesAny)
    {
        var model = new Model(name, m =>
        {
            switch (name)
            {
                case "puffs":
                    m.Ball((0, 1, 0), 1, Color.White).Sides(16).Steps(8);
                    m.Ball((0.9, 0.8, 0), (0.6, 0.5, 0.6), Color.Red).Sides(12).Steps(6);
                    m.Rod((0, -0.5, 0), (0, 0.8, 0), 0.15, Color.Blue).Sides(6);
                    break;
                case "crate" or "open crate":
                    m.Box(0, 1.6, Color.White);
                    m.Ball(0, 0.4, Color.Red).Sides(10).Steps(5);
                    break;
                case "head" or "fist":
                    var neck = m.Bone("Neck", 0);
                    var wrist = m.Bone("Wrist", 0, neck);
                    // Shapes made inside the scope are carried by this bone. The small ball lies
                    // wholly within the big one in both cases, so only the bone differs between
                    // head and fist.
                    using (m.On(neck))
                    {
                        m.Ball(0, 1, Color.White).Sides(12).Steps(6);
                    }

                    using (m.On(name == "head" ? neck : wrist))
                    {
                        m.Ball((0.3, 0, 0.3), 0.3, Color.Red).Sides(10).Steps(5);
                    }

                    break;
                case "bowl":
                    // The outline runs up the outside, over the rim and down the inside, which
                    // leaves a hollow open at the top with the ball in it.
                    m.Lathe(0, Color.White, (0, -1), (1, -1), (1, 1), (0.9, 1), (0.9, -0.9), (0, -0.9)).Sides(12);
                    m.Ball(0, 0.3, Color.Red).Sides(10).Steps(5);
                    break;
            }
        }).Mesh!;
        var mesh = name == "open crate" ? WithoutLid(model) : model;

        var layout = MeshLayout.Simplified(mesh);
        var drawn = Triangles(mesh, layout, layout.Chunks[0].Levels[0]);
        var whole = mesh.Indices.Select(vertex => mesh.Positions[vertex]).Chunk(3).ToList();

        // Only whether something was left out is compared here; the rays below check that it was
        // the right faces.
        Assert.Equal(hidesAny, drawn.Count < whole.Count);
        // From all round, at the middle of every face, which is where one that only just shows is missed.
        var random = new Random(7);
        // Aims at the faces of the whole mesh, left-out ones included, from a random place 6 away.
        // If a left-out face could be seen, the two distances would differ.
        foreach (var target in whole.Select(corners => (corners[0] + corners[1] + corners[2]) / 3))
        {
            var eye = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)) * 6;
            var direction = Vector3.Normalize(target - eye);
            Assert.Equal(FirstHit(whole, eye, direction), FirstHit(drawn, eye, direction), 4);
        }
    }

    /// <summary>
    /// Drops triangles whose lowest corner is at the very top, which is the lid alone, since the
    /// sides reach down and the ball lies lower.
    /// </summary>
    private static Mesh WithoutLid(Mesh mesh)
    {
        var top = mesh.Bounds.Max.Y;
        var kept = mesh.Indices.Chunk(3).Where(t => t.Min(vertex => mesh.Positions[vertex].Y) < top - 0.001f);
        return new Mesh { Positions = mesh.Positions, Normals = mesh.Normals, Colors = mesh.Colors, Indices = [.. kept.SelectMany(t => t)] };
    }

    /// <summary>How far along the ray the first face turned towards it is, as a culling card would draw it; or infinity.</summary>
    private static float FirstHit(List<Vector3[]> triangles, Vector3 from, Vector3 direction)
    {
        var nearest = float.PositiveInfinity;
        foreach (var t in triangles)
        {
            var (along, across) = (t[1] - t[0], t[2] - t[0]);
            var face = Vector3.Cross(along, across);
            // Positive when the face looks against the ray. Faces turned away or edge-on are
            // skipped, which also keeps the divisions below from dividing by zero.
            var facing = -Vector3.Dot(face, direction);
            if (facing <= 1e-12f)
            {
                continue;
            }

            var offset = from - t[0];
            var distance = Vector3.Dot(face, offset) / facing;
            var side = Vector3.Cross(offset, direction);
            // The weights of the second and third corner at the point of impact; the first has 1 -
            // u - v. The point is inside the triangle when none of the three is negative.
            var (u, v) = (Vector3.Dot(across, side) / facing, -Vector3.Dot(along, side) / facing);
            if (distance > 0 && u >= 0 && v >= 0 && u + v <= 1)
            {
                nearest = MathF.Min(nearest, distance);
            }
        }

        return nearest;
    }

    private static List<Vector3[]> Triangles(Mesh mesh, MeshLayout layout, DetailLevel level) =>
        [.. layout.Indices.Skip(level.FirstIndex).Take(level.IndexCount).Select(vertex => mesh.Positions[vertex]).Chunk(3)];

    /// <summary>
    /// Arrays compare by reference, so corners are turned into text to be compared and sorted by
    /// value.
    /// </summary>
    private static string Key(Vector3[] corners) => string.Join(' ', corners);

    /// <summary>
    /// In a closed surface with consistent facing, two triangles run along a shared edge in
    /// opposite directions. Edges are compared by position, so vertices doubled for colour or
    /// normal still match.
    /// </summary>
    private static void AssertClosed(List<Vector3[]> triangles)
    {
        var edges = triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToHashSet();
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
    }
}
