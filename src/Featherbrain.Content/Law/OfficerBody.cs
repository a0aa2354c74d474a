namespace Featherbrain.Content.Law;

/// <summary>What makes a figure an officer who runs the zoo's paths, climbs the hatch and falls over: capsule, ragdoll, agent and look-at.</summary>
internal static class OfficerBody
{
    private const float CapsuleRadius = 0.22f;
    private const float CapsuleHeight = 1.5f;
    private const float AgentRadius = 0.34f;
    private const float GrabReach = 0.16f;
    private const float HookReach = 0.14f;

    private static readonly string[] Handles = ["HandL", "HandR", "FootL", "FootR", "Head"];

    /// <summary>The officer's object is given the controller after this, so that it wakes with everything in place.</summary>
    public static HumanRig Build(SceneObject officer, LawEnforcementController controller, HumanLook look)
    {
        officer.Layer = GameLayers.Npc;
        officer.Tag = Tags.NPC;
        var rig = officer.AddHuman(look);
        officer.Add(new Body { IsKinematic = true });
        officer.Add(new CapsuleCollider { Center = Vec.Up * (CapsuleHeight / 2), Height = CapsuleHeight, Radius = CapsuleRadius });
        var ragdoll = officer.AddHumanoidRagdoll(rig.Animator, GameLayers.Ragdoll);
        var agent = officer.Add(new NavAgent { Radius = AgentRadius, StoppingDistance = 0.2f, Speed = 2f, Acceleration = 12f, TurnSpeed = 540f });
        var obstacle = officer.Add(new NavObstacle { Radius = AgentRadius });
        var animation = officer.Add(new VisitorAnimatorController { animator = rig.Animator });
        controller.ragdoll = ragdoll;
        controller.animator = rig.Animator;
        controller.animatorController = animation;
        controller.follower = officer.Add(new NavMeshPuppetWithObstacle { puppet = ragdoll, agent = agent, obstacle = obstacle });
        controller.agentLinkMover = officer.Add(new AgentLinkMover { Agent = agent, animatorController = animation, ragdoll = ragdoll.Object });
        controller.lookAtController = rig.LookAt;
        return rig;
    }

    /// <summary>Every limb names its owner; hands, feet and head are also handles for dragging him while he is out.</summary>
    public static IEnumerable<IRef<IOwnable>> Limbs(Ragdoll ragdoll, PoliceController police)
    {
        foreach (var muscle in ragdoll.Muscles)
        {
            var limb = muscle.Object;
            yield return limb.Add(new BodyPart());
            if (Handles.Contains(muscle.Bone.Name))
            {
                var handle = limb.AddChild("Handle");
                handle.Layer = GameLayers.Item;
                var volume = handle.Add(new SphereCollider { IsTrigger = true, Radius = GrabReach });
                var hint = CrowdEffects.GrabHint(handle);
                handle.Add(new CharacterInteractionIK { _npcController = police, jointIK = muscle.Body, hint = hint, rb = muscle.Body, cols = [volume], ItemID = ItemID.NPC });
            }
        }
    }

    /// <summary>A hook at the belt, with the volume by which the bird's aim finds it.</summary>
    public static HookSlot Hook(Transform socket, EquipmentSlotType type, PoliceController police)
    {
        var holder = socket.Object.AddChild(type.ToString());
        holder.Layer = GameLayers.Npc;
        var slot = holder.Add(new HookSlot { equipPoint = socket, slotType = type, ownerController = police });
        holder.Add<EquipmentSlotGuide>();
        slot.interactionZone = holder.Add(new SphereCollider { IsTrigger = true, Radius = HookReach });
        return slot;
    }
}
