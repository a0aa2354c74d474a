namespace Featherbrain.Game.Tests.Crowd;

/// <summary>The doors on either side of the keeper's hatch.</summary>
public sealed class KeepersHatchTests : CrowdTest
{
    [Fact]
    public void ALimpBodyDraggedInThroughTheHatchIsReported()
    {
        KeepersHatch.Build(Place(new Tagger()).Object);
        var visitor = Spawn();
        visitor.Transform.Position = ZooMap.Aviary.HatchOutside.Position + Vec.Back;
        visitor.OnPlayerInteractionStart();
        RunFor(1.5f);
        var hand = Place(new GrabJoint { ConnectedBody = visitor.ragdoll["HandR"].Body, AutoConnectedAnchor = false }, visitor.ragdoll["HandR"].Transform.Position);
        hand.Transform.MoveTo(ZooMap.Aviary.HatchInside.Position + Vec.Forward * 1.5f + Vec.Up * 0.5f, 3f);
        RunFor(4f);

        Assert.True(visitor.IsInCage);
        Assert.Contains((QuestConditionType.Custom, VisitorController.PulledIntoCage), Reports);
    }
}
