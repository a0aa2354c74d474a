namespace Featherbrain.Content.Law;

/// <summary>What makes a figure an officer who runs the zoo's paths, climbs the hatch and falls over: capsule, ragdoll, agent and look-at.</summary>
internal static class OfficerBody
{
    private const float CapsuleRadius = 0.22f;
    private const float CapsuleHeight = 1.5f;
    private const float AgentRadius = 0.34f;
    private const float HookReach = 0.14f;

    /// <summary>The officer's object is given the controller after this, so that it wakes with everything in place.</summary>
    public static HumanRig Build(SceneObject officer, LawEnforcementController controller, HumanLook look)
    {
        var agent = new NavAgent { Radius = AgentRadius, StoppingDistance = 0.2f, Speed = 2f, Acceleration = 12f, TurnSpeed = 540f };
        var (rig, ragdoll, animation, follower, linkMover) = FigureFrame.Build(officer, figure => figure.AddHuman(look), CapsuleRadius, CapsuleHeight, agent);
        controller.ragdoll = ragdoll;
        controller.animator = rig.Animator;
        controller.animatorController = animation;
        controller.follower = follower;
        controller.agentLinkMover = linkMover;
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
            if (FigureFrame.IsHandle(muscle))
            {
                FigureFrame.AddHandle(muscle, police);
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
