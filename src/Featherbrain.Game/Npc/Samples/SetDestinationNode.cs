using Featherbrain.Engine.BehaviourTrees;

namespace Featherbrain.Game.Npc;

/// <summary>A behaviour-tree service that sends a person to a target.</summary>
public sealed class SetDestinationNode : ServiceNode
{
    public required NavMeshPuppetWithObstacle navMeshPuppetWithObstacle;
    public required Transform destination;

    protected override void Serve()
    {
        navMeshPuppetWithObstacle.SetDestination(destination.Position);
        Log.Info("Set Destination");
    }
}
