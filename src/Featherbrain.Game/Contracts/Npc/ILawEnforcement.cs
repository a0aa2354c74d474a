namespace Featherbrain.Game.Contracts;

/// <summary>What the marketing panel asks of the zoo's police, for footage of a fight.</summary>
public interface ILawEnforcement
{
    void SetPoliceCombatState();

    bool TrySpawnSWAT();

    void ReturnPatrolLawEnforcement();
}
