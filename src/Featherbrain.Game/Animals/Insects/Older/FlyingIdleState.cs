/*
 * Turns the controller's path follower off on entry and on again when left; both need one set.
 */
namespace Featherbrain.Game.Animals;

/// <summary>Carried: its path follower rests.</summary>
public sealed class FlyingIdleState(FlyingInsectController npc) : INPCState
{
    public void OnEnter() => npc.follower!.Enabled = false;

    void INPCState.OnUpdate()
    {
    }

    public void OnExit() => npc.follower!.Enabled = true;
}
