namespace Featherbrain.Game.Player;

/// <summary>Before the bird has first stood on the ground: it drops, and answers to nothing.</summary>
public sealed class NullState : CharacterState
{
    private static NullState? instance;

    private NullState(QelCharacterController context)
        : base(context)
    {
    }

    public static NullState Create(QelCharacterController context)
    {
        instance ??= new NullState(context);
        instance.context = context;
        return instance;
    }

    public override void UpdateVelocity(ref Vector3 velocity, float deltaTime)
    {
        context.ApplyGravity(ref velocity, deltaTime);
        context.ApplyDrag(ref velocity, deltaTime);
    }

    internal static void Reset() => instance = null;
}
