namespace Featherbrain.Engine.Physics;

public sealed partial class Ragdoll
{
    /// <summary>No hit, and no number of hits at once, throws a limb faster than this.</summary>
    private const float TopHitSpeed = 8f;

    /// <summary>The force that gives half the top speed. A punch of 5 and an axe of 8000 must both look right.</summary>
    private const float HalfSpeedForce = 8f;

    /// <summary>The share of a hit's speed that the rest of the body gets.</summary>
    private const float Spread = 0.55f;

    private const float ToppleSpin = 1.1f;

    private readonly Hit[] ground = new Hit[24];

    /// <summary>How far the pelvis is above the feet when it stands.</summary>
    internal float HipHeight { get; init; }

    /// <summary>Lets go of the animation without a push, so that the character keels over.</summary>
    public void KnockDown()
    {
        if (TryUnpin())
        {
            // Straight down it would fold up and stay sitting.
            var axis = Quat.Euler(0, Rng.Range(-40f, 40f) + (Rng.Chance(0.7f) ? 180 : 0), 0).Rotate(Character.Right);
            foreach (var muscle in muscles)
            {
                muscle.Body.Velocity += Vector3.Cross(axis * ToppleSpin, muscle.Body.WorldCentreOfMass - Character.Position);
                muscle.Body.AngularVelocity = axis * ToppleSpin;
            }
        }
    }

    internal void TakeHit(Muscle struck, float unpin, Vector3 force, Vector3 point)
    {
        PinWeight = MathF.Max(0f, PinWeight - MathF.Max(0f, unpin));
        if (PinWeight > 0f || !IsRunning)
        {
            return;
        }

        TryUnpin();
        restTime = 0f;
        var push = force * (TopHitSpeed / (force.Length() + HalfSpeedForce));
        var velocity = struck.Body.Velocity;
        foreach (var muscle in muscles)
        {
            muscle.Body.Velocity = Pushed(muscle.Body.Velocity, push * Spread);
        }

        var kick = Pushed(velocity, push) - struck.Body.Velocity;
        struck.Body.AddForceAt(kick, struck.Collider.ClosestPoint(point), ForceKind.VelocityChange);
    }

    // A blast hits every limb and a shotgun the same one many times: speed that it already has counts against the next push.
    private static Vector3 Pushed(Vector3 velocity, Vector3 push) =>
        velocity + push * Scalar.Clamp01(1f - Vector3.Dot(velocity, push.Normalized()) / MathF.Min(TopHitSpeed, push.Length() * 2f + 1e-3f));

    private bool TryUnpin()
    {
        if (State == RagdollState.Down || !IsRunning)
        {
            return false;
        }

        (State, stateTime, restTime, PinWeight, owesGetUp) = (RagdollState.Down, 0f, 0f, 0f, true);
        foreach (var muscle in muscles)
        {
            muscle.SetPhysical(true);
        }

        return true;
    }

    private void LieDown()
    {
        foreach (var muscle in muscles)
        {
            muscle.Flex(!IsDead);
        }

        bool isOnGround = FollowPelvis();
        if (IsReadyToRise(isOnGround))
        {
            BeginGettingUp();
        }
        else
        {
            LeadBones();
        }
    }

    private bool FollowPelvis()
    {
        var bodies = PhysicsWorld.Current.Bodies;
        bodies.Refresh();
        var pelvis = Pelvis.Transform.Position;
        float? floor = FloorBelow(pelvis);
        Character.Position = pelvis.WithY(floor ?? pelvis.Y - HipHeight);

        // The limbs lie below the character's object, and must not come along with it.
        bodies.Refresh();

        // The character's own collider trails whoever drags it, and would shove them on for ever.
        Character.Object.Get<Body>()?.Group.Holder = Group.Holder;
        return floor is not null;
    }

    private float? FloorBelow(Vector3 pelvis)
    {
        foreach (var hit in ground.AsSpan(0, PhysicsQuery.RaycastAll(pelvis, Vec.Down, ground, HipHeight, triggers: false)))
        {
            if (hit.Body is null && Pelvis.Collider.CanCollideWith(hit.Collider))
            {
                return hit.Point.Y;
            }
        }

        return null;
    }

    private void LeadBones()
    {
        foreach (var muscle in muscles)
        {
            muscle.LeadBone();
        }
    }
}
