namespace Featherbrain.Engine.Physics;

public sealed partial class Ragdoll
{
    /// <summary>No hit, and no number of hits at once, throws a limb faster than this.</summary>
    private const float TopHitSpeed = 8f;

    /// <summary>The force that gives half the top speed. A punch of 5 and an axe of 8000 must both look right.</summary>
    private const float HalfSpeedForce = 8f;

    /// <summary>The share of a hit's speed that the rest of the body gets.</summary>
    private const float Spread = 0.55f;

    // A standing character is knocked off its feet: it turns by a radian a second for each metre a second of the hit, and hops.
    private const float TopTumble = 3.5f;
    private const float Hop = 0.6f;

    private const float ToppleSpin = 1.1f;
    private const float BackwardsChance = 0.7f;

    /// <summary>Each limb starts with up to this much spin of its own, so that no two falls are alike.</summary>
    private const float Flail = 5f;

    private readonly ReachThrough reachThrough = new();

    /// <summary>Lets go of the animation without a push, so that the character keels over.</summary>
    public void KnockDown()
    {
        if (TryUnpin())
        {
            // Straight down it would fold up and stay sitting.
            float heading = Rng.Range(-40f, 40f) + (Rng.Chance(BackwardsChance) ? 180f : 0f);
            Tumble(Quat.Euler(0, heading, 0).Rotate(Character.Right) * ToppleSpin, Character.Position, Vector3.Zero);
        }
    }

    internal void TakeHit(Muscle struck, float unpin, Vector3 force, Vector3 point)
    {
        PinWeight = MathF.Max(0f, PinWeight - MathF.Max(0f, unpin));
        if (PinWeight > 0f || !IsRunning)
        {
            return;
        }

        var push = force * (TopHitSpeed / (force.Length() + HalfSpeedForce));
        bool wasStanding = TryUnpin();
        var kicked = Pushed(struck.Body.Velocity, push);
        foreach (var muscle in muscles)
        {
            muscle.Body.Velocity = Pushed(muscle.Body.Velocity, push * Spread);
        }

        struck.Body.AddForceAt(kicked - struck.Body.Velocity, struck.Collider.ClosestPoint(point), ForceKind.VelocityChange);
        restTime = 0f;
        if (wasStanding)
        {
            var spin = Vector3.Cross(Vec.Up, push).ClampLength(TopTumble);
            Tumble(spin, Pelvis.Transform.Position, Vec.Up * (spin.Length() * Hop));
        }
    }

    private void Tumble(Vector3 spin, Vector3 pivot, Vector3 lift)
    {
        foreach (var muscle in muscles)
        {
            muscle.Body.Velocity += lift + Vector3.Cross(spin, muscle.Body.WorldCentreOfMass - pivot);
            muscle.Body.AngularVelocity += spin;
        }
    }

    // A blast hits every limb and a shotgun the same one many times: speed that it already has counts against the next push.
    private static Vector3 Pushed(Vector3 velocity, Vector3 push)
    {
        float ceiling = MathF.Min(TopHitSpeed, push.Length() * 2f);
        return velocity + push * (1f - Scalar.InverseLerp(0f, ceiling, Vector3.Dot(velocity, push.Normalized())));
    }

    private bool TryUnpin()
    {
        if (State == RagdollState.Down || !IsRunning)
        {
            return false;
        }

        (State, stateTime, restTime, PinWeight, owesGetUp) = (RagdollState.Down, 0f, 0f, 0f, true);
        LiftOutOfFloor();
        foreach (var muscle in muscles)
        {
            muscle.SetPhysical(true);
            muscle.Body.AngularVelocity = Rng.InsideSphere() * Flail;
        }

        reachThrough.Find(this);
        return true;
    }
}
