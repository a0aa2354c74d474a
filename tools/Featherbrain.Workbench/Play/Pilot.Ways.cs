using Featherbrain.Content.Zoo;
using Featherbrain.Engine.Input;
using Featherbrain.Game.Animals;

namespace Featherbrain.Workbench.Play;

// The ways between the aviary, the zoo outside it and Duchess's yard: the keeper's hatch and the yard's door.
internal sealed partial class Pilot
{
    /// <summary>Near enough to a doorway's middle to pass it without brushing its posts.</summary>
    private const float Doorway = 0.5f;

    private static readonly Vector3 DoorWest = ZooMap.Aviary.SlidingDoor.Position + new Vector3(-1.2f, 0, 0);
    private static readonly Vector3 DoorEast = ZooMap.Aviary.SlidingDoor.Position + new Vector3(1.5f, 0, 0);

    public static bool IsInAviary => ZooMap.Aviary.Inside.Contains(Here.WithY(1));

    public static bool IsInYard => ZooMap.Yard.Inside.Contains(Here.WithY(1));

    /// <summary>Out of the aviary through the keeper's hatch, on foot, from wherever the bird is.</summary>
    public void GoOut()
    {
        if (IsInYard)
        {
            ThroughDoor(DoorEast, DoorWest);
        }

        if (IsInAviary)
        {
            ThroughHatch(ZooMap.Aviary.HatchInside.Position, ZooMap.Aviary.HatchOutside.Position);
        }
    }

    /// <summary>Into Duchess's yard: in through the hatch if the bird is out, then through the yard's door.</summary>
    public void GoIntoYard()
    {
        if (!IsInAviary && !IsInYard)
        {
            ThroughHatch(ZooMap.Aviary.HatchOutside.Position, ZooMap.Aviary.HatchInside.Position);
        }

        if (!IsInYard)
        {
            ThroughDoor(DoorWest, DoorEast);
        }
    }

    /// <summary>Back into the aviary from wherever the bird is.</summary>
    public void GoIntoAviary()
    {
        if (IsInYard)
        {
            ThroughDoor(DoorEast, DoorWest);
        }
        else if (!IsInAviary)
        {
            ThroughHatch(ZooMap.Aviary.HatchOutside.Position, ZooMap.Aviary.HatchInside.Position);
        }
    }

    /// <summary>Into Duchess's yard, and hands her what the beak holds.</summary>
    public bool HandToDuchess(Func<bool> done)
    {
        if (World.Current.Find<ElephantController>() is not { } duchess)
        {
            return false;
        }

        GoIntoYard();

        // Her head and trunk, which is what takes things from the bird.
        return Work("Duchess", () => duchess.Transform.TransformPoint(new Vector3(0, 1.2f, 1.2f)), Key.E, done, reach: 2f);
    }

    // The hatch is low: the bird walks through it, or it would meet the bars above.
    private void ThroughHatch(Vector3 from, Vector3 to)
    {
        Pass(() => from, Doorway);
        Land();
        Pass(() => to, Doorway);
    }

    private void ThroughDoor(Vector3 from, Vector3 to)
    {
        Pass(() => from, Doorway);
        Pass(() => to, Doorway);
    }
}
