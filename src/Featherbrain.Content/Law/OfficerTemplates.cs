namespace Featherbrain.Content.Law;

/// <summary>The police officer and the SWAT officer, each on a child of the rented root.</summary>
public static class OfficerTemplates
{
    /// <summary>Where a dart leaves: ahead of his chest and a little down, so that it meets a bird on the ground a few metres off.</summary>
    private static readonly Vector3 MuzzleAt = new(0.1f, 1.15f, 0.55f);
    private const float MuzzleDip = 15f;

    public static readonly Template Police = new("Police", root =>
    {
        var officer = root.AddChild("Police");
        var police = new PoliceController { ragdoll = null!, config = LawTuning.Config, combatOutCageRange = LawTuning.CombatRange };
        var rig = OfficerBody.Build(officer, police, HumanLooks.Police);
        police.rightHookSlot = OfficerBody.Hook(rig.RightHook, EquipmentSlotType.RightHook, police);
        police.leftHookSlot = OfficerBody.Hook(rig.LeftHook, EquipmentSlotType.LeftHook, police);
        police.electricShocker = officer.Add(new ElectricShocker { rend = rig.Skin, electricShockerMaterial = ShockSkeleton.Glow, skeleton = rig.ShockSkeleton });
        police.ownerSetter = officer.Add(new OwnerSetter { items = [.. OfficerBody.Limbs(police.ragdoll, police), police.rightHookSlot, police.leftHookSlot] });
        officer.Add(police);
    });

    public static readonly Template Swat = new("Swat", root =>
    {
        var officer = root.AddChild("Swat");
        var swat = new SWATController { ragdoll = null!, config = LawTuning.Config, combatOutCageRange = LawTuning.CombatRange, projectilePrefab = LawGear.Dart };
        var rig = OfficerBody.Build(officer, swat, HumanLooks.Swat);
        rig.RightHand.Object.AddModel(Belongings.ToyPistol);
        swat.muzzlePoint = officer.AddChild("Muzzle", MuzzleAt, new Vector3(MuzzleDip, 0, 0)).Transform;
        officer.Add(swat);
    });
}
