namespace Featherbrain.Engine.Physics;

public sealed partial class Ragdoll
{
    private readonly Hit[] ground = new Hit[24];

    /// <summary>How far the pelvis is above the feet when it stands.</summary>
    internal float HipHeight { get; init; }

    // A foot that a clip has put under the ground could slide beneath a wall and wedge there.
    private void LiftOutOfFloor()
    {
        float lowest = muscles.Min(static muscle => muscle.Collider.Bounds.Min.Y);
        if (FloorBelow(Pelvis.Transform.Position, HipHeight * 2f) is { } floor && lowest < floor)
        {
            foreach (var muscle in muscles)
            {
                muscle.Transform.Position += Vec.Up * (floor - lowest);
            }
        }
    }

    private void LieDown()
    {
        foreach (var muscle in muscles)
        {
            muscle.Flex(!IsDead, IsHeld);
        }

        reachThrough.Release();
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
        float? floor = FloorBelow(pelvis, HipHeight);
        Character.Position = pelvis.WithY(floor ?? pelvis.Y - HipHeight);

        // The limbs lie below the character's object, and must not come along with it.
        bodies.Refresh();

        // The character's own collider trails whoever drags it, and would shove them on for ever.
        Character.Object.Get<Body>()?.Group.Holder = Group.Holder;
        return floor is not null;
    }

    private float? FloorBelow(Vector3 pelvis, float reach)
    {
        foreach (var hit in ground.AsSpan(0, PhysicsQuery.RaycastAll(pelvis, Vec.Down, ground, reach, triggers: false)))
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
