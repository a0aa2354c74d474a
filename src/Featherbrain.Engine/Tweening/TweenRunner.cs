/*
 * Holds the tweens that play by themselves: constructing one adds it, ending it or putting it in a
 * sequence removes it.
 */
namespace Featherbrain.Engine.Tweening;

/// <summary>Advances a world's tweens once a frame.</summary>
public sealed class TweenRunner : WorldSystem
{
    public int Count => Tweens.Count;

    internal static TweenRunner Current => World.Current.Get<TweenRunner>();
    internal Roster<Tween> Tweens { get; } = new();

    protected internal override void Attach(World world) => world.On(FramePhase.Tweens, () => Tweens.ForEach(static tween => tween.Tick()));
}
