using Featherbrain.Content.Clips;
using Featherbrain.Content.Models;
using Featherbrain.Content.Models.Scenery;
using Featherbrain.Content.Zoo;

namespace Featherbrain.Game.Tests.Figures;

/// <summary>People's clips read off the skeleton: what has to be true of a pose for a stranger to name it.</summary>
public sealed class HumanClipTests : WorldTest
{
    private const int Samples = 48;

    private readonly HumanRig rig;

    public HumanClipTests() => rig = new SceneObject("Person").AddHuman(HumanLooks.Visitors[0].Man);

    /// <summary>Everything that is done standing in one place; at no speed, the walks are standing about.</summary>
    public static TheoryData<string> DoneOnTheSpot =>
    [
        "Locomotion", "Give", "Give Loop", "GiveEnd", "Photo GetOut", "Photo Idle", "Photo GetIn", "Talking Cycle", "Regret", "Eat", "Puke",
        "Laugh and Point", "Zoo Greetings", "Wonder", "Applause", "Laughter",
        "Cage Hold Set Pose", "Cage Idle", "Cage Shake", "Cage Release", "Cage HeadInto", "Cage HeadInto Tongue Tease", "Cage HeadOut",
        "CageHits", "Teasing Stick", "TeasingEarsPalms", "Ass Showing Loop",
        "SellerIdle", "SellerBeckon", "SellerGreet", "SellerShoo", "SellerAlarm",
    ];

    [Theory]
    [MemberData(nameof(DoneOnTheSpot))]
    public void FeetStayPlantedThroughAMoveOnTheSpot(string state)
    {
        Pose(state, 0);
        var (right, left) = (rig.RightFoot.Position, rig.LeftFoot.Position);
        var worst = Sample(state).Max(_ => MathF.Max(Vector3.Distance(rig.RightFoot.Position, right), Vector3.Distance(rig.LeftFoot.Position, left)));

        Assert.True(worst < 0.02f, $"a foot of '{state}' strays {worst:0.000} m from where it stood");
    }

    /// <summary>Moves that lift a foot on purpose, a hop, a kick, a step into a throw, a leg up on the bars, the other one holding; and a seat taken without the shoes skating forward.</summary>
    public static TheoryData<string> DoneOnOneFoot => ["Cage Leg", "Teasing Gorilla", "Throw", "KickRight", "KickLeft", "Poop", "Poop Loop"];

    [Theory]
    [MemberData(nameof(DoneOnOneFoot))]
    public void OneFootStaysWhereTheFigureStoodThroughAMoveThatLiftsTheOther(string state)
    {
        // Measured from the stance the figure comes out of, so that settling into the move cannot skate a foot either.
        Pose("Locomotion", 0);
        var (right, left) = (rig.RightFoot.Position, rig.LeftFoot.Position);
        var worst = Sample(state).Max(_ => MathF.Min(Vector3.Distance(rig.RightFoot.Position, right), Vector3.Distance(rig.LeftFoot.Position, left)));

        Assert.True(worst < 0.02f, $"in '{state}' neither foot stays put: the nearer strays {worst:0.000} m");
    }

    /// <summary>Moves that a visitor at the bars fades into from standing; the mooning one turns the figure round to show its seat.</summary>
    public static TheoryData<string> FadedIntoAtTheBars => ["Ass Showing", "CageHits", "TeasingEarsPalms", "Teasing Stick"];

    [Theory]
    [MemberData(nameof(FadedIntoAtTheBars))]
    public void AFootOnTheGroundStaysOnAPlaceWhereAFootStoodWhileAMoveFadesIn(string state)
    {
        // A figure turned round puts each foot where the other stood: it may change them over, but in the air, not by
        // sweeping them round the hips over the ground.
        Pose("Locomotion", 0);
        var stood = new[] { rig.RightFoot.Position, rig.LeftFoot.Position };
        rig.Animator.CrossFade(state, 0.2f);
        var worst = 0f;
        for (var t = 0f; t < 0.8f; t += 0.02f)
        {
            rig.Animator.Advance(0.02f);
            foreach (var foot in new[] { rig.RightFoot.Position, rig.LeftFoot.Position })
            {
                var grounded = foot.Y < stood[0].Y + 0.02f;
                var off = MathF.Min(Vector3.Distance(foot, stood[0]), Vector3.Distance(foot, stood[1]));
                worst = grounded ? MathF.Max(worst, off) : worst;
            }
        }

        Assert.True(worst < 0.03f, $"a foot on the ground in '{state}' strays {worst:0.000} m from where the feet stood");
    }

    [Fact]
    public void AVisitorWhoStopsBeforeTheToiletSitsOnItsSeat()
    {
        var stop = ZooMap.Toilet.Point;
        rig.Model.Transform.Root.SetPose(stop.Position, stop.Rotation);
        var seat = ZooMap.Toilet.Building.At(HutModels.ToiletSeat.X, HutModels.ToiletSeat.Y, HutModels.ToiletSeat.Z).Position;

        // The seat of the trousers comes down on the ring, neither short of it in the air nor down in the bowl.
        foreach (var _ in Sample("Poop Loop"))
        {
            var bottom = rig.Seat.Position;
            var off = (bottom - seat).Flat().Length();
            Assert.True(off < 0.16f, $"the bottom is {off:0.00} m from the middle of the seat");
            Assert.InRange(bottom.Y - seat.Y, -0.01f, 0.08f);
        }
    }

    /// <summary>Every clip of the base layer of people's graph.</summary>
    public static TheoryData<string> EveryMove =>
    [
        "Locomotion", "Walk", "Run", "Give", "Give Loop", "GiveEnd", "Photo GetOut", "Photo Idle", "Photo GetIn", "Talking Cycle", "Regret",
        "Eat", "Puke", "Poop", "Poop Loop", "Throw", "KickRight", "KickLeft",
        "Laugh and Point", "Zoo Greetings", "Wonder", "Applause", "Laughter",
        "Cage Hold Set Pose", "Cage Idle", "Cage Shake", "Cage Release", "Cage HeadInto", "Cage HeadInto Tongue Tease", "Cage HeadOut",
        "Cage Leg", "CageHits", "Teasing Gorilla", "Teasing Stick", "TeasingEarsPalms", "Ass Showing", "Ass Showing Loop", "Enter Cage",
        "Escape Cage", "GetUpFront", "GetUpBack", "Lies Cries", "HitReactionRight", "HitReactionLeft",
        "SellerIdle", "SellerBeckon", "SellerGreet", "SellerShoo", "SellerAlarm",
    ];

    [Theory]
    [MemberData(nameof(EveryMove))]
    public void NoHandOrForearmSinksIntoTheBodyOrTheHead(string state)
    {
        var volumes = TrunkAndHead(rig.Skin);
        var worst = (Depth: 0f, Time: 0f, Part: "");
        foreach (var time in Sample(state))
        {
            foreach (var (part, point) in ArmPoints())
            {
                foreach (var volume in volumes)
                {
                    var depth = volume.Depth(point);
                    worst = depth > worst.Depth ? (depth, time, $"{part} in the {volume.Bone.Name}") : worst;
                }
            }
        }

        Assert.True(worst.Depth < 0.03f, $"in '{state}' the {worst.Part} is {worst.Depth:0.000} m deep {worst.Time:0.00} of the way through");
    }

    /// <summary>Down the forearm to the fingertips, on each side: the bones' line, a few centimetres inside the skin of the arm.</summary>
    private IEnumerable<(string Part, Vector3 Point)> ArmPoints()
    {
        foreach (var side in new[] { "R", "L" })
        {
            var (elbow, wrist) = (rig.Bone("Forearm" + side).Position, rig.Bone("Hand" + side).Position);
            yield return ($"forearm {side}", Vector3.Lerp(elbow, wrist, 0.6f));
            yield return ($"wrist {side}", wrist);
            yield return ($"palm {side}", Palm(side));
            yield return ($"index {side}", rig.Bone("IndexTip" + side).Position);
            yield return ($"fingers {side}", rig.Bone("FingersTip" + side).Position);
        }
    }

    /// <summary>
    /// A ball stretched to the flesh that each of the trunk's bones and the head's moves, fitted to the skin in its rest pose: a box
    /// round the middle 96% of its vertices on each axis of the bone, and the ellipsoid inside it, which a round body fills.
    /// </summary>
    private static BodyVolume[] TrunkAndHead(SkinnedMeshRenderer skin)
    {
        var weights = skin.Mesh.Skin!;
        return [.. new[] { "Hips", "Spine", "Chest", "Head" }.Select(name =>
        {
            var bone = Array.FindIndex(skin.Bones, transform => transform.Name == name);
            var points = Enumerable.Range(0, weights.Length)
                .Where(i => (weights[i].ShareOfB > 0.5f ? weights[i].BoneB : weights[i].BoneA) == bone)
                .Select(i => Vector3.Transform(skin.Mesh.Positions[i], skin.Mesh.BindPoses[bone]))
                .ToArray();
            float Share(Func<Vector3, float> axis, float share) => points.Select(axis).Order().ElementAt((int)(share * (points.Length - 1)));
            var low = new Vector3(Share(p => p.X, 0.02f), Share(p => p.Y, 0.02f), Share(p => p.Z, 0.02f));
            var high = new Vector3(Share(p => p.X, 0.98f), Share(p => p.Y, 0.98f), Share(p => p.Z, 0.98f));
            return new BodyVolume(skin.Bones[bone], (low + high) / 2, (high - low) / 2);
        })];
    }

    private sealed record BodyVolume(Transform Bone, Vector3 Centre, Vector3 Radii)
    {
        /// <summary>How far inside a point lies, in metres along the shortest radius; 0 outside.</summary>
        public float Depth(Vector3 point)
        {
            var reach = ((Bone.InverseTransformPoint(point) - Centre) / Radii).Length();
            return MathF.Max(0, 1 - reach) * MathF.Min(Radii.X, MathF.Min(Radii.Y, Radii.Z));
        }
    }

    [Fact]
    public void ApplauseBringsThePalmsTogetherBeforeTheChestAtEveryClap()
    {
        var claps = Moments("Applause", HumanEvents.Clap);
        Assert.Equal(3, claps.Length);
        foreach (var clap in claps)
        {
            Pose("Applause", clap);
            var (right, left) = (Palm("R"), Palm("L"));
            var gap = Vector3.Distance(right, left);
            Assert.InRange(gap, 0.03f, 0.08f);
            var chest = rig.Bone("Chest").Position;
            Assert.True((right + left).Z / 2 - chest.Z > 0.2f, "the clap is not held out before the chest");
            Assert.InRange((right + left).Y / 2, chest.Y, rig.MouthSocket.Position.Y);
        }

        // Between claps they part wide enough to be seen to meet.
        Pose("Applause", (claps[0] + claps[1]) / 2);
        Assert.True(Vector3.Distance(Palm("R"), Palm("L")) > 0.25f);
    }

    [Fact]
    public void AnEaterBitesWhatTheFistBringsToTheLips()
    {
        var bite = Assert.Single(Moments("Eat", HumanEvents.Bite));
        Pose("Eat", bite);
        var reach = Vector3.Distance(rig.RightHand.Position, rig.MouthSocket.Position);
        Assert.True(reach < 0.08f, $"the fist is {reach:0.00} m from the mouth at the bite");

        // It comes up from below the chin to get there.
        Pose("Eat", 0);
        Assert.True(rig.MouthSocket.Position.Y - rig.RightHand.Position.Y > 0.15f);
    }

    [Fact]
    public void APointingArmIsHeldStraightAtTheMarkThroughTheLaugh()
    {
        foreach (var _ in Sample("Laugh and Point"))
        {
            var (shoulder, elbow, wrist) = (rig.Bone("UpperArmR").Position, rig.Bone("ForearmR").Position, rig.Bone("HandR").Position);
            var arm = Vector3.Normalize(wrist - shoulder);
            Assert.True(Vec.Angle(elbow - shoulder, wrist - elbow) < 10, "the pointing arm bends at the elbow");
            Assert.True(arm.Z > 0.8f && arm.Y > -0.1f, $"the arm points {arm}, not ahead at the mark");
            var beyond = Vector3.Dot(rig.Bone("IndexTipR").Position - rig.Bone("FingersTipR").Position, arm);
            Assert.True(beyond > 0.03f, "the index is not out past the other fingers");
        }
    }

    [Fact]
    public void AWondererScratchesTheHeadWithAFistOnTheHip()
    {
        foreach (var _ in Sample("Wonder"))
        {
            var reach = Vector3.Distance(rig.Bone("IndexTipR").Position, rig.Bone("Hairdo").Position);
            Assert.True(reach < 0.22f, $"the fingers are {reach:0.00} m from the middle of the head");
            Assert.True(rig.Bone("UpperArmR").Position.Y < rig.Bone("ForearmR").Position.Y, "the scratching elbow drops below the shoulder");
            var hip = rig.LeftHand.Position - rig.Bone("Hips").Position;
            Assert.True(MathF.Abs(hip.Y) < 0.12f && hip.X < -0.15f, $"the left fist is at {hip} from the hips, not on the hip");
        }
    }

    [Fact]
    public void TheCrowdsLaughterSlapsEachKneeInTurn()
    {
        var slaps = Moments("Laughter", HumanEvents.Clap);
        Assert.Equal(2, slaps.Length);
        foreach (var (slap, side) in slaps.Zip(new[] { "R", "L" }))
        {
            Pose("Laughter", slap);
            var knee = rig.Bone("Shin" + side).Position;
            Assert.True(Vector3.Distance(Palm(side), knee) < 0.16f, $"the {side} hand is {Vector3.Distance(Palm(side), knee):0.00} m from its knee at the slap");
            Assert.True(rig.Bone("Head").Position.Y < rig.Bone("Chest").Position.Y + 0.2f, "not bent double");
        }
    }

    /// <summary>The middle of the palm, between the wrist and the knuckles.</summary>
    private Vector3 Palm(string side) => Vector3.Lerp(rig.Bone("Hand" + side).Position, rig.Bone("Fingers" + side).Position, 0.57f);

    private static float[] Moments(string state, string name) =>
        [.. HumanGraph.Graph.Clips.First(clip => clip.Name == state).Events.Where(moment => moment.Name == name).Select(moment => moment.Time)];

    private void Pose(string state, float seconds)
    {
        var length = HumanGraph.Graph.Clips.FirstOrDefault(clip => clip.Name == state)?.Length ?? 1;
        rig.Animator.Play(state, 0, seconds / length);
        rig.Animator.Advance(0);
    }

    /// <summary>Poses the state at even times through it, one after another.</summary>
    private IEnumerable<float> Sample(string state)
    {
        for (var i = 0; i <= Samples; i++)
        {
            rig.Animator.Play(state, 0, (float)i / Samples);
            rig.Animator.Advance(0);
            yield return (float)i / Samples;
        }
    }
}
