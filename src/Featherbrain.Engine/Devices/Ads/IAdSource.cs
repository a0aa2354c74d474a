namespace Featherbrain.Engine.Devices;

/// <summary>Where ads come from. Its events arrive on the main thread, within a frame.</summary>
public interface IAdSource
{
    /// <summary>Every slot asked for so far, in the order they were first asked for.</summary>
    IReadOnlyList<AdSlot> Slots { get; }

    /// <summary>A billboard in the scene has an ad ready: its price in dollars, and its width and height.</summary>
    event Action<double, int, int>? BillboardAdReady;

    bool IsInitialised { get; }

    /// <summary>The camera that the billboards in the scene are seen through, once the game has handed it over.</summary>
    Camera? BillboardCamera { get; set; }

    /// <summary>Calls back once the source is ready, on a later frame.</summary>
    void Initialise(Action? done);

    /// <summary>The slot of one unit, made on first request.</summary>
    AdSlot Slot(AdFormat format, string unitId);
}
