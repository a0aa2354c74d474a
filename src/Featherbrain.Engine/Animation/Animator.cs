namespace Featherbrain.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimationGraph"/> on the objects under its own. Their pose when it first plays is the rest pose. Deactivating
/// the object starts it afresh; disabling the component only freezes it.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly List<Transform> claimed = [];
    private readonly HashSet<int> reportedMissing = [];
    private LayerPlayer[] layers = [];
    private ParameterSet parameters = new([]);
    private PoseMixer? mixer;

    public required AnimationGraph Graph
    {
        get;
        init
        {
            field = value;
            Clips = value.Clips;
            layers = [.. value.Layers.Select(layer => new LayerPlayer(layer))];
            parameters = new ParameterSet(value.ParameterNames);
        }
    }

    public IReadOnlyList<Clip> Clips { get; private init; } = [];

    public float Speed { get; set; } = 1;

    /// <summary>Whether the base layer's <see cref="Posing.Travel"/> moves <see cref="RootMotionTarget"/>.</summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>The animator's own transform unless set.</summary>
    public Transform? RootMotionTarget { get; set; }

    /// <summary>A number that stands for a state or parameter name, the same in every run.</summary>
    public static int Hash(string name)
    {
        const int fnvBasis = unchecked((int)2166136261);
        const int fnvPrime = 16777619;
        var hash = fnvBasis;
        foreach (var letter in name)
        {
            hash = unchecked((hash ^ letter) * fnvPrime);
        }

        return hash;
    }

    /// <summary>Cuts to a state. A one-shot restarts; a loop that is already playing carries on unless a time is given.</summary>
    public void Play(AnimatorName state, int layer = 0, float? normalizedTime = null)
    {
        if (FindState(state, layer) is { } found)
        {
            layers[layer].Enter(found, fade: 0, normalizedTime);
        }
    }

    /// <summary>Like <see cref="Play"/>, blending over a time. The state counts as current at once.</summary>
    public void CrossFade(AnimatorName state, float seconds, int layer = 0)
    {
        if (FindState(state, layer) is { } found)
        {
            layers[layer].Enter(found, seconds);
        }
    }

    /// <summary>Cross-fades over a share of the length of the state that is being left.</summary>
    public void CrossFadeNormalized(AnimatorName state, float share, int layer = 0) =>
        CrossFade(state, HasLayer(layer) ? share * GetState(layer).Length : 0, layer);

    public StateInfo GetState(int layer = 0) => layers[layer].Current.Info;

    public bool HasState(AnimatorName state, int layer = 0) => HasLayer(layer) && layers[layer].Layer.Find(state.Hash) is not null;

    public void SetLayerWeight(int layer, float weight)
    {
        if (HasLayer(layer))
        {
            layers[layer].Weight = Math.Clamp(weight, 0, 1);
        }
        else
        {
            ReportMissing("layer", layer);
        }
    }

    /// <summary>Has a bone put back at rest every frame although no clip moves it, for those who displace bones: a ragdoll.</summary>
    public void Claim(Transform bone)
    {
        claimed.Add(bone);
        Rebind();
    }

    /// <summary>Returns to the rest pose and looks for the bones again; call it after adding or exchanging parts.</summary>
    public void Rebind()
    {
        mixer?.ReturnToRest();
        mixer = null;
    }

    /// <summary>Moves time on and poses the figure. The world does this every frame; 0 shows a state that was just played.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in layers)
        {
            layer.Advance(seconds * Speed, parameters);
        }

        humanIK?.Undo();
        mixer ??= new PoseMixer(new Skeleton(Transform, Graph, claimed), layers);
        mixer.Apply();
        MoveRoot();
        Notify();
    }

    protected internal override void OnEnable() => Object.World.Get<AnimationSystem>().Animators.Add(this);

    protected internal override void OnDisable()
    {
        Object.World.Get<AnimationSystem>().Animators.Remove(this);
        if (!Object.IsActive)
        {
            parameters.Clear();
            Array.ForEach(layers, static layer => layer.Reset());
        }
    }

    private void MoveRoot()
    {
        ref readonly var current = ref layers[0].Current;
        if (ApplyRootMotion && !current.IsEmpty)
        {
            var (travel, yaw) = current.Strongest.RootMotion();
            var root = RootMotionTarget ?? Transform;
            root.Position += Vector3.Transform(travel, root.Rotation);
            root.Rotation = Quaternion.Normalize(root.Rotation * Quat.Euler(0, yaw, 0));
        }
    }

    private bool HasLayer(int layer) => layer >= 0 && layer < layers.Length;

    private GraphState? FindState(AnimatorName state, int layer)
    {
        var found = HasLayer(layer) ? layers[layer].Layer.Find(state.Hash) : null;
        if (found is null)
        {
            ReportMissing("state", state);
        }

        return found;
    }

    // Once only, since most callers ask every frame.
    private void ReportMissing(string what, AnimatorName name)
    {
        if (reportedMissing.Add(name.Hash))
        {
            Log.Warning($"The animator of '{Object.Name}' has no {what} '{name}'.");
        }
    }
}
