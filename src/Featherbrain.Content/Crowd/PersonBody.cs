namespace Featherbrain.Content.Crowd;

/// <summary>What makes a figure a person that walks the zoo, falls over and can be robbed: its capsule, ragdoll, feet and pockets.</summary>
internal static class PersonBody
{
    private const float CapsuleRadius = 0.2f;
    private const float CapsuleHeight = 1.4f;
    private const float AgentRadius = 0.32f;

    // Volumes that the bird's aim finds. They stand out of the capsule so that the aim meets them first.
    private const float HookReach = 0.14f;
    private const float HandReach = 0.12f;
    private const float FootReach = 0.12f;
    private const float MouthReach = 0.09f;
    private const float HeadReach = 0.2f;

    /// <summary>Builds the body on the controller's object and hands every part to the controller.</summary>
    public static HumanRig Build(SceneObject person, VisitorController visitor, HumanLook first, params HumanLook[] others)
    {
        var agent = new NavAgent { Radius = AgentRadius, StoppingDistance = 0.1f, Speed = 2f, Acceleration = 6f };
        var (rig, ragdoll, animation, follower, linkMover) = FigureFrame.Build(person, figure => figure.AddHuman(first, others), CapsuleRadius, CapsuleHeight, agent);
        visitor.ragdoll = ragdoll;
        visitor.animatorController = animation;
        visitor.follower = follower;
        visitor.agentLinkMover = linkMover;
        var face = person.Add(new EmotionController { faceMesh = rig.Skin });
        visitor.emotionController = face;
        visitor.tagger = person.Add(new Tagger { initialTags = [Tags.NPC] });
        visitor.electricShocker = person.Add(new ElectricShocker { rend = rig.Skin, electricShockerMaterial = ShockSkeleton.Glow, skeleton = rig.ShockSkeleton });
        visitor.fireVFX = CommonEffects.Fire.AddTo(rig.Bone("Chest").Object);
        visitor.pukeVFX = CrowdEffects.Puke.AddTo(rig.MouthSocket.Object);
        visitor.mealInHand = rig.RightHand.Object.AddChild("Meal").Add(new MealInHand());
        AddBites(rig, visitor.mealInHand);
        (visitor.lookAt, visitor.lookAtIK) = (rig.LookAt, rig.LookAt.ik);
        ragdoll.GotUp += visitor.TriggerStandUp;

        AddPockets(rig, visitor, face);
        var handles = person.Add(new GrabHandles { person = visitor });
        visitor.ownerSetter = person.Add(new OwnerSetter { items = [.. Limbs(ragdoll, visitor, handles.volumes), .. Slots(visitor)] });
        return rig;
    }

    /// <summary>Every bite of a meal throws crumbs, is heard and leaves less of it in the hand.</summary>
    private static void AddBites(HumanRig rig, MealInHand meal)
    {
        var mouth = rig.MouthSocket.Object;
        var chomp = mouth.AddSound(PeopleSounds.Chomp, volume: 0.6f, range: 16f);
        rig.Animator.On(HumanEvents.Bite, () =>
        {
            CommonEffects.Munch.PlayAt(mouth.Transform.Position, mouth.Transform.Rotation);
            chomp.Play();
            meal.Bite();
        });
    }

    private static void AddPockets(HumanRig rig, VisitorController visitor, EmotionController face)
    {
        visitor.leftHookSlot = Slot(rig.LeftHook, new HookSlot { equipPoint = rig.LeftHook, slotType = EquipmentSlotType.LeftHook }, visitor, HookReach);
        visitor.rightHookSlot = Slot(rig.RightHook, new HookSlot { equipPoint = rig.RightHook, slotType = EquipmentSlotType.RightHook }, visitor, HookReach);
        visitor.handSlot = Slot(rig.RightHand, new HandSlot { equipPoint = rig.RightHand, slotType = EquipmentSlotType.Hand }, visitor, HandReach);
        visitor.leftFeetSlot = Slot(rig.LeftFoot, new FeetSlot { equipPoint = rig.LeftFoot, slotType = EquipmentSlotType.LeftFeet }, visitor, FootReach);
        visitor.rightFeetSlot = Slot(rig.RightFoot, new FeetSlot { equipPoint = rig.RightFoot, slotType = EquipmentSlotType.RightFeet }, visitor, FootReach);

        // Ahead of the lips, clear of the head's own volume.
        var mouth = rig.MouthSocket.Object.AddChild("Mouth", Vec.Forward * 0.06f);
        visitor.mouthSlot = mouth.Add(new MouthSlot { equipPoint = rig.MouthSocket, slotType = EquipmentSlotType.Mouth, ownerController = visitor });
        mouth.Add(new MouthSlotGuide { emotionController = face });
        Zone(mouth, MouthReach, visitor.mouthSlot);

        // Hat, mask and mouth share one volume, which picks among them: the mouth's own is too small to find behind the head's, so
        // a cigarette or a bite offered to the face goes in. A hat sits on the slot's own object, where a jet pack that has run out
        // finds the slot to fall out of.
        var hat = rig.HatSocket.Object.AddChild("Head");
        visitor.headSlot = hat.Add(new HeadSlot { equipPoint = hat.Transform, slotType = EquipmentSlotType.Head, ownerController = visitor });
        visitor.headSlot.Object.Add<EquipmentSlotGuide>();
        visitor.faceSlot = rig.FaceSocket.Object.AddChild("Face").Add(new FaceSlot { equipPoint = rig.FaceSocket, slotType = EquipmentSlotType.Face, ownerController = visitor });
        visitor.faceSlot.Object.Add<EquipmentSlotGuide>();
        // On the head itself: the hairdo shrinks away under a hat.
        var head = rig.Bone("Head").Object.AddChild("Headgear", HumanSkeleton.SkullCentre - HumanSkeleton.Head + new Vector3(0, 0.04f, -0.03f));
        head.Layer = GameLayers.Npc;
        var volume = head.Add(new SphereCollider { IsTrigger = true, Radius = HeadReach });
        head.Add(new VisitorHeadEquipmentSlotManager { slots = [visitor.headSlot, visitor.faceSlot, visitor.mouthSlot], unifiedCollider = volume });
    }

    private static T Slot<T>(Transform socket, T slot, VisitorController visitor, float reach)
        where T : EquipmentSlot
    {
        var holder = socket.Object.AddChild(slot.slotType.ToString());
        slot.ownerController = visitor;
        holder.Add(slot);
        holder.Add<EquipmentSlotGuide>();
        Zone(holder, reach, slot);
        return slot;
    }

    private static void Zone(SceneObject holder, float reach, EquipmentSlot slot)
    {
        holder.Layer = GameLayers.Npc;
        slot.interactionZone = holder.Add(new SphereCollider { IsTrigger = true, Radius = reach });
    }

    /// <summary>Every limb names its person; the hands, feet and head are also handles for dragging a limp one.</summary>
    private static IEnumerable<IRef<IOwnable>> Limbs(Ragdoll ragdoll, VisitorController visitor, List<Collider> handles)
    {
        foreach (var muscle in ragdoll.Muscles)
        {
            var limb = muscle.Object;
            if (muscle.Bone.Name == "Head")
            {
                // Cream and the like look for the head by this name.
                limb.Name = "Head";
            }

            limb.Add(new NPCBodyPart { visitorController = visitor });
            yield return limb.Add(new BodyPart());
            if (FigureFrame.IsHandle(muscle))
            {
                handles.Add(FigureFrame.AddHandle(muscle, visitor));
            }
        }
    }

    private static IEnumerable<IRef<IOwnable>> Slots(VisitorController visitor) =>
        new EquipmentSlot?[]
        {
            visitor.leftHookSlot, visitor.rightHookSlot, visitor.handSlot, visitor.headSlot, visitor.faceSlot, visitor.mouthSlot,
            visitor.leftFeetSlot, visitor.rightFeetSlot,
        }.OfType<EquipmentSlot>().Select(slot => (IRef<IOwnable>)slot);
}
