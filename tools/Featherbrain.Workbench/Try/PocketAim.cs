using Featherbrain.Game.Items;
using Featherbrain.Workbench.Play;

namespace Featherbrain.Workbench.Try;

/// <summary>
/// Puts the crosshair where a player does to give a toy or take it back: on a pocket, such as a belt hook or the hand held out
/// for it, nudged until its outline lights up. The middle of a visitor is no pocket, and E there only drops the toy.
/// </summary>
internal static class PocketAim
{
    // Parts of a pocket's volume to try, from its middle outwards, since the body hides the inner side of a hook.
    private static readonly float[] Outwards = [0, 0.5f, 0.85f];

    /// <summary>The pockets that take the toy, those nearest the asked height first.</summary>
    public static Func<Vector3>? ToGive(Pilot pilot, VisitorController visitor, ItemBase toy, float height) => Aim(
        pilot,
        visitor.Object.GetAllInChildren<EquipmentSlot>()
            .Where(slot => slot.CanEquip(toy))
            .OrderBy(slot => MathF.Abs(slot.Transform.Position.Y - visitor.Transform.Position.Y - height)));

    /// <summary>The pocket that the toy hangs in, on whoever wears it.</summary>
    public static Func<Vector3>? ToTakeBack(Pilot pilot, ItemBase toy) =>
        Aim(pilot, World.Current.FindAll<EquipmentSlot>().Where(slot => slot.EquippedItem == toy));

    /// <summary>The point that lit a pocket up, followed as the pocket moves; none when none lit up.</summary>
    private static Func<Vector3>? Aim(Pilot pilot, IEnumerable<EquipmentSlot> pockets)
    {
        foreach (var pocket in pockets)
        {
            foreach (var outwards in Outwards)
            {
                var spot = () => Spot(pocket, outwards);
                pilot.AimAt(spot, seconds: 1);
                Pilot.Wait(2f / 60);
                if (pocket.Object.Get<EquipmentSlotGuide>() is { IsGuideActive: true })
                {
                    return spot;
                }
            }
        }

        return null;
    }

    private static Vector3 Spot(EquipmentSlot pocket, float outwards)
    {
        var middle = pocket.Transform.Position;
        var away = (middle - (pocket.ownerController?.Transform.Position ?? middle)).WithY(0);
        var radius = pocket.interactionZone?.Radius ?? 0;
        return away.Length() < 1e-3f ? middle : middle + Vector3.Normalize(away) * radius * outwards;
    }
}
