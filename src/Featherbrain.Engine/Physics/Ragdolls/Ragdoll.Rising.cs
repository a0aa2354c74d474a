namespace Featherbrain.Engine.Physics;

public sealed partial class Ragdoll
{
    private const float ShortestFall = 1f;
    private const float RestingSpeed = 0.5f;
    private const float RestNeeded = 0.25f;

    /// <summary>It gets up after this long on the ground even if something keeps jostling it.</summary>
    private const float LongestWait = 2.5f;

    private const float BlendTime = 0.45f;

    private Placement[] lying = [];
    private float restTime;
    private float waitTime;
    private float getUpLength;

    /// <summary>The animator state played when it lies on its face. Its first pose may lie in any direction.</summary>
    public string GetUpFrontState { get; set; } = "GetUpFront";

    /// <summary>The same for lying on its back.</summary>
    public string GetUpBackState { get; set; } = "GetUpBack";

    private bool IsReadyToRise(bool isOnGround)
    {
        restTime = Pelvis.Body.Velocity.Length() < RestingSpeed && !IsHeld ? restTime + Time.Delta : 0f;
        waitTime = MayRise && isOnGround ? waitTime + Time.Delta : 0f;
        return MayRise && stateTime >= ShortestFall && (restTime >= RestNeeded || waitTime >= LongestWait);
    }

    private void BeginGettingUp()
    {
        bool isOnBack = Pelvis.Transform.Forward.Y > 0f;
        string state = isOnBack ? GetUpBackState : GetUpFrontState;
        Animator.Play(state, normalizedTime: 0);
        Animator.Advance(0);
        getUpLength = MathF.Max(BlendTime, Animator.HasState(state) ? Animator.GetState().Length : 0f);

        // Turned so that the clip begins with its head where the real one lies.
        var pelvis = Pelvis.Transform.Position;
        var (animated, fallen) = (Pelvis.Bone.Up.Flat(), Pelvis.Transform.Up.Flat());
        Character.Rotation = Quat.Euler(0, Vec.SignedAngle(animated, fallen, Vec.Up), 0) * Character.Rotation;

        // Propped up in a corner or lying on someone else, it still stands up on the floor.
        if (FloorBelow(pelvis, HipHeight * 2f) is { } floor)
        {
            Character.Position = Character.Position.WithY(floor);
        }

        PhysicsWorld.Current.Bodies.Refresh();
        LeadBones();

        lying = [.. muscles.Select(muscle => Placement.LocalOf(muscle.Bone))];
        waitTime = 0f;
        Pin(RagdollState.GettingUp);
        GetUpStarted?.Invoke(isOnBack);
    }

    private void GetUp()
    {
        float blend = Scalar.SmoothStep(0f, BlendTime, stateTime);
        for (int i = 0; i < muscles.Count && blend < 1f; i++)
        {
            var bone = muscles[i].Bone;
            (bone.LocalPosition, bone.LocalRotation) = Placement.Blend(lying[i], Placement.LocalOf(bone), blend);
        }

        if (stateTime >= getUpLength)
        {
            State = RagdollState.Pinned;
        }
    }
}
