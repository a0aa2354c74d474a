namespace Featherbrain.Engine.Physics;

/// <summary>Which layers meet which, and how hard. All do, at any speed, until told otherwise; set it up before the scene is built.</summary>
public sealed class LayerMatrix
{
    private const int LayerCount = 32;

    private readonly LayerMask[] ignored = new LayerMask[LayerCount];
    private readonly (LayerMask Pushers, float TopSpeed)[] pushLimits = new (LayerMask, float)[LayerCount];

    public bool Collide(int a, int b) => !ignored[a].Contains(b);

    public void Ignore(int a, int b, bool ignore = true)
    {
        ignored[a] = ignore ? ignored[a] | LayerMask.Of(b) : ignored[a] & ~LayerMask.Of(b);
        ignored[b] = ignore ? ignored[b] | LayerMask.Of(a) : ignored[b] & ~LayerMask.Of(a);
    }

    public void Ignore(int layer, LayerMask others)
    {
        for (int other = 0; other < LayerCount; other++)
        {
            if (others.Contains(other))
            {
                Ignore(layer, other);
            }
        }
    }

    /// <summary>A free body on the pushed layer leaves any step in which a kinematic body on the pusher's touches it no faster than this.</summary>
    public void LimitPush(int pusher, int pushed, float topSpeed) => pushLimits[pushed] = (pushLimits[pushed].Pushers | LayerMask.Of(pusher), topSpeed);

    internal (LayerMask Pushers, float TopSpeed) PushLimitOn(int pushed) => pushLimits[pushed];
}
