namespace Featherbrain.Game.Npc;

/// <summary>The officers' own animator states. They also kick with the visitors' "KickLeft" and "KickRight".</summary>
public static class LawEnforcementAnimHash
{
    public const int UpperBodyLayerIndex = 1;
    public const int BaseLayerIndex = 0;

    public static readonly int FightPose = Animator.Hash("FightPose");
    public static readonly int PunchLeft = Animator.Hash("PunchLeft");
    public static readonly int PunchRight = Animator.Hash("PunchRight");
    public static readonly int UpperBodyIdle = Animator.Hash("DefaultUpperBody");
    public static readonly int PistolPoseIdle = Animator.Hash("PistolPose");
}
