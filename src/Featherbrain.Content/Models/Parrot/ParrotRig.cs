namespace Featherbrain.Content.Models;

/// <summary>The animated parrot: its three animators, kept in step, and the places that the game needs on it.</summary>
public sealed class ParrotRig : Component
{
    private readonly Transform carryLeg;

    internal ParrotRig(SceneObject model)
    {
        Model = model.Transform;
        LegAnimator = model.Add(new Animator { Graph = ParrotGraphs.Legs });
        WingAnimator = model.Child("Body").Add(new Animator { Graph = ParrotGraphs.Wings });
        AttackAnimator = model.Add(new Animator { Graph = ParrotGraphs.Attack });
        AttackAnimator.On("EnableAttackLeg", () => WingAnimator.SetTrigger("Flare"));
        RightLeg = Bone("LegR");
        AttackLeg = Bone("AttackLeg");
        carryLeg = Bone("CarryLeg");
        AttackLeg.LocalScale = Vector3.Zero;
        carryLeg.LocalScale = Vector3.Zero;
    }

    /// <summary>The root, at the feet. No clip moves it, so it is free for banking.</summary>
    public Transform Model { get; }

    public Animator LegAnimator { get; }

    public Animator WingAnimator { get; }

    public Animator AttackAnimator { get; }

    /// <summary>While its scale is zero and no kick is out, a raised leg holds <see cref="GrabPoint"/> and the bird hops.</summary>
    public Transform RightLeg { get; }

    public Transform AttackLeg { get; }

    /// <summary>Out to the right, clear of the body and level. It swings with a kick.</summary>
    public Transform GrabPoint => Bone("GrabPoint");

    public Transform KickGrabPoint => Bone("KickGrabPoint");

    public Transform Head => Bone("Head");

    /// <summary>Where droppings come from.</summary>
    public Transform Vent => Bone("Vent");

    public Renderer Renderer => Model.Object.Require<Renderer>();

    /// <summary>Sets "Fly", "Fall", "Glide", "Climb" or "Cling" for the legs and the wings.</summary>
    public void SetBool(AnimatorName name, bool value)
    {
        LegAnimator.SetBool(name, value);
        WingAnimator.SetBool(name, value);
    }

    /// <summary>Strikes a pose from <see cref="ParrotGraphs.Legs"/> at once and at full speed, for a picture.</summary>
    public void Pose(string state, float normalizedTime = 0)
    {
        foreach (var animator in new[] { LegAnimator, WingAnimator })
        {
            animator.SetFloat(ParrotGraphs.Speed, 1);
            animator.Play(state, normalizedTime: normalizedTime);
            animator.Advance(0);
        }
    }

    protected override void OnUpdate()
    {
        WingAnimator.SetFloat(ParrotGraphs.Speed, LegAnimator.GetFloat(ParrotGraphs.Speed));
        if (AttackLeg.LocalScale == Vector3.Zero)
        {
            SetBool(ParrotGraphs.Carry, RightLeg.LocalScale == Vector3.Zero);
        }
    }

    protected override void OnLateUpdate() =>
        carryLeg.LocalScale = RightLeg.LocalScale == Vector3.Zero && AttackLeg.LocalScale == Vector3.Zero ? Vector3.One : Vector3.Zero;

    private Transform Bone(string name) => Model.Object.Child(name).Transform;
}
