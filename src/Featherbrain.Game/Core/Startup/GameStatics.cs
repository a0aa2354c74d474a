namespace Featherbrain.Game.Core;

/// <summary>Everything that the game keeps in static fields, so that one process can start it afresh again and again.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        NullState.Reset();
        ServiceLocator.Reset();
        MessageBrokerAdapter.Reset();
        CustomScriptingDefine.Reset();
        MaterialTransparencyHelper.Reset();
        NullMovementEngine.Reset();
        QuestEvents.Reset();
        ItemRollbackZone.Reset();
        AudioEvents.Reset();
        OwnerDetectorOnParticleCollision.Reset();
    }
}
