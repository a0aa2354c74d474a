namespace Featherbrain.Game.Npc;

/// <summary>An officer that can be set on a target and called off.</summary>
public interface ILawEnforcement : IHittable
{
    LawEnforcementConfig Config { get; }

    void TriggerCombat(IActor? target);

    void ReturnToPatrol();

    bool IsInCombat();
}
