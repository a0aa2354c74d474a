namespace Featherbrain.Game.Npc;

/// <summary>Turns a head to a tagged actor while it is near.</summary>
public sealed class SetTargetToLookAtOnTriggerEnter : TaggedActorTrigger, ITriggerExit
{
    public required LookAtController lookAtController;
    public bool removeOnExit = true;

    public void OnTriggerExit(Collider other)
    {
        if (removeOnExit && other.Transform == lookAtController.target)
        {
            lookAtController.target = null;
        }
    }

    protected override void OnActorEnter(IActor actor) => lookAtController.target = actor.Transform;
}
