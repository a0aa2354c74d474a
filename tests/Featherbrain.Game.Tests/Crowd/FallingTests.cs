/*
 * Knocks a visitor over by one limb and samples the ragdoll every frame until it has begun to get
 * up and is pinned again, or 15 s have passed. The extremes gathered on the way are judged
 * afterwards.
 */
namespace Featherbrain.Game.Tests.Crowd;

/// <summary>A visitor's body as it is punched over: heavy, whole, on the floor, and up again the right way round.</summary>
public sealed class FallingTests : CrowdTest
{
    [Theory]
    [InlineData("Chest", -5f, true)]
    [InlineData("Head", 15f, false)]
    public void APunchedVisitorFallsHeavilyAndGetsUpFromWhereItLies(string limb, float push, bool isOnBack)
    {
        var visitor = Spawn();
        var ragdoll = visitor.ragdoll;
        bool? roseFromBack = null;
        // Only the first rise counts; a later one cannot overwrite it.
        ragdoll.GetUpStarted += fromBack => roseFromBack ??= fromBack;
        var muscle = ragdoll[limb];

        visitor.OnHit();
        muscle.Hit(unpin: 10, Vec.Forward * push, muscle.Collider.Bounds.Center);
        var (lowest, fastest, downAt) = (float.MaxValue, 0f, float.NaN);
        // Pinned alone cannot end the loop, since it is also the state of a visitor still
        // standing.
        for (var time = 0f; time < 15f && (roseFromBack is null || ragdoll.State != RagdollState.Pinned); time += FrameTime)
        {
            RunFrames(1);
            lowest = Math.Min(lowest, ragdoll.Muscles.Min(part => part.Transform.Position.Y));
            fastest = Math.Max(fastest, ragdoll.Muscles.Max(part => part.Body.Velocity.Length()));
            downAt = float.IsNaN(downAt) && ragdoll.Pelvis.Transform.Position.Y < 0.35f ? time : downAt;
        }

        // If the pelvis never drops below 0.35 m, downAt stays NaN, and this comparison fails as
        // it should.
        Assert.True(downAt < 1.5f, $"Still up after {downAt} s.");
        Assert.InRange(lowest, -0.05f, 0.3f);
        Assert.InRange(fastest, 1f, 12f);
        Assert.Equal(isOnBack, roseFromBack);
        RunUntilUp(visitor);
        Assert.InRange(visitor.Transform.Position.Y, -0.05f, 0.05f);
    }
}
