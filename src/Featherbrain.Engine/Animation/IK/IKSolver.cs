namespace Featherbrain.Engine.Animation;

/// <summary>Corrects a pose toward a target each frame, after the animators and before the ragdolls.</summary>
public abstract class IKSolver : Component
{
    /// <summary>Nothing happens without it or <see cref="TargetPosition"/>.</summary>
    public Transform? target;

    public float weight = 1;

    /// <summary>A place in the world, used while there is no <see cref="target"/>.</summary>
    public Vector3? TargetPosition { get; set; }

    private protected BoneEdits Edits { get; } = new();

    internal void Undo() => Edits.Undo();

    internal void Run()
    {
        if (weight > 0 && (target.Exists() ? target.Position : TargetPosition) is { } position)
        {
            Solve(position);
        }
    }

    protected internal override void OnEnable() => Object.World.Get<AnimationSystem>().Solvers.Add(this);

    protected internal override void OnDisable()
    {
        Undo();
        Object.World.Get<AnimationSystem>().Solvers.Remove(this);
    }

    private protected abstract void Solve(Vector3 position);
}
