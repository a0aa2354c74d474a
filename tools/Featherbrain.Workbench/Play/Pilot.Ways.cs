using Featherbrain.Content.Zoo;

namespace Featherbrain.Workbench.Play;

// The ways between the aviary, the zoo outside it and Duchess's yard: the keeper's hatch and the yard's door; and round to
// the front of a counter.
internal sealed partial class Pilot
{
    /// <summary>Near enough to a doorway's middle to pass it without brushing its posts.</summary>
    private const float Doorway = 0.5f;

    /// <summary>How near a counter's place something lies that stands on it.</summary>
    private const float OnCounter = 0.6f;

    /// <summary>Far enough before a counter to be clear of the awning over it, so that the bird comes down on the ground.</summary>
    private const float BeforeCounter = 3;

    private static readonly Spot[] Counters = [.. ZooMap.Stall.Counter, .. ZooMap.Kiosk.Counter];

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

    /// <summary>
    /// Into whichever of the aviary, the yard and the zoo outside them holds <paramref name="place"/>, and before the counter
    /// if it lies on one.
    /// </summary>
    public void GoWhere(Vector3 place)
    {
        if (ZooMap.Aviary.Inside.Contains(place.WithY(1)))
        {
            GoIntoAviary();
        }
        else if (ZooMap.Yard.Inside.Contains(place.WithY(1)))
        {
            GoIntoYard();
        }
        else
        {
            GoOut();
            RoundToCounter(place);
        }
    }

    /// <summary>
    /// The stall's and the kiosk's awnings reach out over their counters. A bird coming from behind climbs over the building onto
    /// the awning, right above what it wants and unable to see it, so it goes round to the open side first, as a player would.
    /// </summary>
    private void RoundToCounter(Vector3 place)
    {
        foreach (var counter in Counters)
        {
            var isOnIt = Vector3.Distance(place, counter.Position) < OnCounter;
            var isBefore = Vector3.Dot((Here - counter.Position).Flat(), counter.Forward) > OnCounter;
            if (isOnIt && !isBefore)
            {
                Pass(() => counter.Position.WithY(0) + (counter.Forward * BeforeCounter));
                return;
            }
        }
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
