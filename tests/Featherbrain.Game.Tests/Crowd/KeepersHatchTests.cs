/*
 * Tries the hatch from both sides with a thrown ball, then drags a limp visitor in through it.
 * Both tests build the hatch with OpenHatch, which takes the bolt away.
 */
namespace Featherbrain.Game.Tests.Crowd;

/// <summary>The keeper's hatch: its flap and the doors on either side of it.</summary>
public sealed class KeepersHatchTests : CrowdTest
{
    [Theory]
    [InlineData(-1f, true)]
    [InlineData(1f, false)]
    public void TheFlapSwingsInButNotOut(float side, bool opens)
    {
        var flap = OpenHatch();
        var ball = new SceneObject("Ball") { Transform = { Position = ZooMap.Aviary.Hatch.Position + new Vector3(0, 0.6f, side * 1.2f) } };
        var body = ball.Add(new Body { Mass = 4f, UseGravity = false });
        ball.Add(new SphereCollider { Radius = 0.3f });
        RunFrames(1);
        // The ball starts 1.2 m off on the given side and flies towards the flap: from side -1 it
        // moves along +Z at 3 m/s and arrives after about 0.4 s.
        body.Velocity = new Vector3(0, 0, -side * 3f);
        var widest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            RunFrames(1);
            // An inward swing turns X negative, so the sign is flipped to make the widest opening
            // a positive number.
            widest = MathF.Max(widest, -Scalar.DeltaAngle(0f, flap.Transform.Euler.X));
        }

        Assert.Equal(opens, widest > 20f);
        Assert.InRange(widest, -3f, KeepersHatch.Swing + 3f);
        // Left alone, the flap must fall shut again, whichever side was pushed.
        RunFor(5f);
        Assert.InRange(Scalar.DeltaAngle(0f, flap.Transform.Euler.X), -10f, 3f);
    }

    [Fact]
    public void ALimpBodyDraggedInThroughTheHatchIsReported()
    {
        OpenHatch();
        var visitor = Spawn();
        visitor.Transform.Position = ZooMap.Aviary.HatchOutside.Position + Vec.Back;
        visitor.OnPlayerInteractionStart();
        // Being held makes the body go limp, and it needs this time before it can be dragged.
        RunFor(1.5f);
        // The joint stands in for the player's grip: moving its object pulls the hand, and the
        // body follows.
        var hand = Place(new GrabJoint { ConnectedBody = visitor.ragdoll["HandR"].Body, AutoConnectedAnchor = false }, visitor.ragdoll["HandR"].Transform.Position);
        hand.Transform.MoveTo(ZooMap.Aviary.HatchInside.Position + Vec.Forward * 1.5f + Vec.Up * 0.5f, 3f);
        RunFor(4f);

        Assert.True(visitor.IsInCage);
        Assert.Contains((QuestConditionType.Custom, VisitorController.PulledIntoCage), Reports);
    }

    // As it stands once the yard door is open: unbolted.
    private SceneObject OpenHatch()
    {
        var hatch = Place(new Tagger()).Object;
        var flap = KeepersHatch.Build(hatch);
        hatch.Child("Keeper's hatch bolt").SetActive(false);
        return flap;
    }
}
