namespace Featherbrain.Content.Crowd;

/// <summary>What every figure who walks the zoo's paths, climbs the hatch and falls over is built on: capsule, ragdoll, agent and animation.</summary>
internal static class FigureFrame
{
    private const float GrabReach = 0.16f;

    private static readonly string[] Handles = ["HandL", "HandR", "FootL", "FootR", "Head"];

    /// <summary>The parts that the figure's controller is handed.</summary>
    public readonly record struct Parts(
        HumanRig Rig,
        Ragdoll Ragdoll,
        VisitorAnimatorController Animation,
        NavMeshPuppetWithObstacle Follower,
        AgentLinkMover LinkMover);

    public static Parts Build(SceneObject figure, Func<SceneObject, HumanRig> dress, float capsuleRadius, float capsuleHeight, NavAgent agent)
    {
        figure.Layer = GameLayers.Npc;
        figure.Tag = Tags.NPC;
        var rig = dress(figure);
        figure.Add(new Body { IsKinematic = true });
        figure.Add(new CapsuleCollider { Center = Vec.Up * (capsuleHeight / 2), Height = capsuleHeight, Radius = capsuleRadius });
        var ragdoll = figure.AddHumanoidRagdoll(rig.Animator, GameLayers.Ragdoll);
        figure.Add(agent);
        var obstacle = figure.Add(new NavObstacle { Radius = agent.Radius });
        var animation = figure.Add(new VisitorAnimatorController { animator = rig.Animator });
        var follower = figure.Add(new NavMeshPuppetWithObstacle { puppet = ragdoll, agent = agent, obstacle = obstacle });
        var linkMover = figure.Add(new AgentLinkMover { Agent = agent, animatorController = animation, ragdoll = ragdoll.Object });
        return new Parts(rig, ragdoll, animation, follower, linkMover);
    }

    /// <summary>Hands, feet and head are what the bird takes hold of.</summary>
    public static bool IsHandle(Muscle muscle) => Handles.Contains(muscle.Bone.Name);

    /// <summary>A handle on a limb by which the bird drags the figure while it lies limp.</summary>
    public static SphereCollider AddHandle(Muscle muscle, Component controller)
    {
        var handle = muscle.Object.AddChild("Handle");
        handle.Layer = GameLayers.Item;

        // A body of its own, so that the aim takes it for the handle and not for the limb it rides on.
        handle.Add(new Body { IsKinematic = true, UseGravity = false });
        var volume = handle.Add(new SphereCollider { IsTrigger = true, Radius = GrabReach });
        var hint = CrowdEffects.GrabHint(handle);
        handle.Add(new CharacterInteractionIK { _npcController = controller, jointIK = muscle.Body, hint = hint, rb = muscle.Body, cols = [volume], ItemID = ItemID.NPC });
        return volume;
    }
}
