/*
 * Checks meshes built from modelling recipes by measuring them. Solids pairs each recipe with the
 * volume it should enclose, and one theory runs over them all by name. Arms is a mirrored pair of
 * limbs shared by the tests for skin weights and for attached parts. The remaining tests build
 * small models of their own for blend shapes and lettering.
 */
using Featherbrain.Engine.Graphics.Modelling;

namespace Featherbrain.Engine.Tests.Graphics;

public sealed class ModellingTests : WorldTest
{
    private static readonly Dictionary<string, (double Volume, Action<ModelBuilder> Recipe)> Solids = new()
    {
        ["ellipsoid"] = (8 * Math.PI, m => m.Ball(0, (1, 2, 3), Color.Red)),
        ["dome"] = (2 * Math.PI / 3, m => m.Ball(0, 1, Color.Red).Dome()),
        ["box"] = (6, m => m.Box((1, 2, 3), (1, 2, 3), Color.Red).Rounded(0.1).Turned(10, 20, 30)),
        ["rod"] = (10 * Math.PI / 3, m => m.Rod(0, (2, 0, 0), 1, Color.Red)),
        ["bent loft"] = (0.184, m => m.Loft(Color.Red).Key(0, 0.1).Key((0, 2, 2), 0.1, Color.Blue).Key((0, 4, 0), 0.1).FlatEnds()),
        ["cup, drawn backwards"] = (1.5 * Math.PI, m => m.Lathe(0, Color.Red, (0, 0.5), (0.5, 0.5), (0.5, 2), (1, 2), (1, 0)).Rounded(0.1)),
        ["ring"] = (2 * Math.PI * Math.PI * 0.04, m => m.Ring(0, 1, 0.2, Color.Red).Steps(20)),
        ["concave outline"] = (5, m => m.Extrude(0, 1, Color.Red, (0, 0), (0, 2), (1, 2), (1, 1), (2, 1), (2, 2), (3, 2), (3, 0))),
        ["mirrored pair"] = (2, m => m.Mirror(() => m.Box((2, 0, 0), 1, Color.Red))),
        ["warped and striped"] = (4 * Math.PI / 3, m =>
            m.Ball(0, 1, Color.Red).Warped(p => p + Vec.Up * p.X).Striped(Color.Red, Color.Blue, 12)),
    };

    private static readonly Model Arms = new("Arms", m =>
    {
        m.Bone("Chest", (0, 1, 0));
        m.Mirror(side =>
        {
            var arm = m.Bone("Arm" + side, (1, 1, 0), "Chest");
            var hand = m.Bone("Hand" + side, (2, 1, 0), arm);
            m.Loft(Color.Red).Key((1, 1, 0), 0.2, arm).Key((2, 1, 0), 0.2, Color.Blue, hand).Key((3, 1, 0), 0.2);
            using (m.On(hand))
            using (m.At((3, 1, 0), (0, 90, 0)))
            using (m.Part("Lid" + side, (0, 1, 0)))
            {
                // The quarter turn sends local +Z to +X, so the ball ends at (4, 2, 0) on the
                // right and, mirrored, at (-4, 2, 0) on the left.
                m.Ball((0, 1, 1), 0.1, Color.Red);
            }
        });
    });

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ShapesEncloseTheirVolumeAndFaceOutward(string name)
    {
        var mesh = new Model(name, Solids[name].Recipe).Mesh!;
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var outward = Vector3.Cross(b - a, c - a);
            // Adds the signed volume between the origin and each triangle. For a closed surface
            // the parts outside cancel, and faces turned inward would make the sum negative.
            volume += Vector3.Dot(a, outward) / 6;
            // Allows about 66 degrees between a corner's normal and its face, which leaves room
            // for smooth shading but not for a flipped normal.
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], Vector3.Normalize(outward)) > 0.4f));
            // One colour for each triangle, so stripes must end at an edge rather than blend
            // across a face.
            Assert.Single(corners.Select(corner => mesh.Colors[corner]).Distinct());
        }

        // Flat faces and rounded edges take a little off the exact volume, hence the margin.
        Assert.InRange(volume / Solids[name].Volume, 0.92, 1.1);
        Assert.All(mesh.Normals, normal => Assert.Equal(1, normal.Length(), 0.001));
    }

    [Fact]
    public void SkinPassesFromBoneToBoneAcrossAJoint()
    {
        var mesh = Arms.Mesh!;
        string[] bones = [.. Arms.Nodes.Where(node => node.Kind == ModelNodeKind.Bone).Select(node => node.Name)];
        foreach (var (position, weight) in mesh.Positions.Zip(mesh.Skin!))
        {
            var side = position.X > 0 ? "R" : "L";
            // The joint is 2 from the middle on both sides, so this is negative along the arm and
            // positive along the hand.
            var pastJoint = MathF.Abs(position.X) - 2;
            Assert.Equal(("Arm" + side, "Hand" + side), (bones[weight.BoneA], bones[weight.BoneB]));
            // Half and half at the joint itself, all arm before it and all hand beyond.
            Assert.Equal(MathF.Abs(pastJoint) < 0.01f ? 0.5 : pastJoint > 0 ? 1 : 0, weight.ShareOfB, 0.05);
        }
    }

    [Fact]
    public void PartsKeepTheirPlaceAndFollowTheirBone()
    {
        var arms = new SceneObject().AddModel(Arms);
        var lid = arms.Child("LidL");
        Vector3 BallCentre() => lid.Transform.TransformPoint(lid.Require<MeshRenderer>().Mesh!.Bounds.Center);

        Assert.True(Vector3.Distance(new Vector3(-4, 2, 0), BallCentre()) < 0.01f);
        arms.Child("HandL").Transform.LocalEuler = new Vector3(0, 180, 0);
        // Half a turn about the hand at (-2, 1, 0) carries the ball from x = -4, 2 to one side, to
        // x = 0 on the other. The height stays 2.
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0), BallCentre()) < 0.01f);
    }

    [Fact]
    public void BlendShapesMoveOnlyWhatChanged()
    {
        var mesh = new Model("Face", m =>
        {
            m.Ball((5, 0, 0), 1, Color.Red);
            m.Morph(size => m.Ball(0, size, Color.Blue), 0.01, ("Grown", 1.0));
        }).Mesh!;

        var grown = Assert.Single(mesh.BlendShapes);
        // The red ball does not depend on the size, so only the blue one's vertices may be stored.
        Assert.Equal(mesh.Colors.Count(color => color == Color.Blue), grown.Vertices.Length);
        Assert.All(grown.Vertices.Zip(grown.PositionOffsets), moved =>
            Assert.Equal(1, (mesh.Positions[moved.First] + moved.Second).Length(), 0.001));
        // A changing count gives a different number of vertices, which cannot be matched one to
        // one. Mesh is read inside the lambda, so an error raised only when the recipe runs is
        // caught too.
        Assert.Throws<InvalidOperationException>(() =>
            new Model("Bad", m => m.Morph(n => m.Around(n, _ => m.Ball(0, 1, Color.Red)), 1, ("Two", 2))).Mesh);
    }

    [Fact]
    public void LetteringIsCentredAndReadsFromTheFront()
    {
        var mesh = new Model("Sign", m => m.Text("I.", 0, 1, Color.Red)).Mesh!;

        Assert.True(mesh.Bounds.Center.Length() < 0.05f);
        Assert.True(mesh.Positions.MaxBy(point => point.Y).X > 0);
    }
}
