namespace Featherbrain.Game.Animals;

/// <summary>The zoo's cat, which keeps to itself: it idles, patrols and now and then sleeps up on a roof.</summary>
public sealed class Cat : Component
{
    public required ComponentStateMachine stateMachine;

    /// <summary>The link crossed on the way up to the current sleeping spot, and so the way back down.</summary>
    public NavLink? SleepingLink { get; set; }

    /// <summary>Held by the cat from the choice until it is back down.</summary>
    public Waypoint? SleepingPoint { get; set; }

    public void SetSleepingLink(NavLink? link) => SleepingLink = link;

    public void SetSleepingPoint(Waypoint? point) => SleepingPoint = point;

    protected override void OnWake() => stateMachine.Initialize();
}
