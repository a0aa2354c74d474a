namespace Featherbrain.Engine.Animation;

/// <summary>
/// The states, transitions and parameters that any number of animators share. Each call adds to the layer begun last; a layer
/// starts in its first state, and its transitions are tried in the order written.
/// </summary>
public sealed class AnimationGraph
{
    internal List<GraphLayer> Layers { get; } = [new("Base", 1, [], false)];

    internal List<AnimatorName> ParameterNames { get; } = [];

    /// <summary>Every clip, in the order of the states.</summary>
    public IReadOnlyList<Clip> Clips =>
        [.. Layers.SelectMany(layer => layer.States).SelectMany(state => state.Motions).Select(motion => motion.Clip).Distinct()];

    /// <summary>One state for each clip, under the clip's name.</summary>
    public AnimationGraph States(params Clip[] clips)
    {
        foreach (var clip in clips)
        {
            State(clip.Name, clip);
        }

        return this;
    }

    public AnimationGraph State(string name, Clip clip, float speed = 1) => Add(new GraphState(name, [(0, clip)], speed));

    /// <summary>A state that moves nothing, so that the rest pose or the layers below show.</summary>
    public AnimationGraph Empty(string name) => Add(new GraphState(name, []));

    /// <summary>
    /// Mixes loops by a speed, given in rising order with the speed at which each one's feet don't slide. The gaits keep in step
    /// with each other, the one at 0 keeps its own time, and beyond the last threshold the last gait hurries.
    /// </summary>
    public AnimationGraph SpeedBlend(string name, string parameter, params (float Threshold, Clip Clip)[] gaits) =>
        Parameters(parameter).Add(new GraphState(name, gaits, BlendParameter: parameter));

    /// <summary>Declares parameters that no condition or blend names.</summary>
    public AnimationGraph Parameters(params AnimatorName[] names)
    {
        ParameterNames.AddRange(names.Where(name => !ParameterNames.Contains(name)));
        return this;
    }

    /// <summary>Leaves as soon as all the conditions hold.</summary>
    public AnimationGraph Transition(string from, string to, float fade, params Condition[] conditions) =>
        Link(Require(from), to, fade, exitTime: 0, conditions);

    /// <summary>Leaves once the state has played <paramref name="exitTime"/> of its length and all the conditions hold.</summary>
    public AnimationGraph Then(string from, string to, float fade = 0.15f, float exitTime = 1, params Condition[] conditions) =>
        Link(Require(from), to, fade, exitTime, conditions);

    /// <summary>Leaves any other state when all the conditions hold; a trigger also restarts a one-shot that is already playing.</summary>
    public AnimationGraph FromAny(string to, float fade, params Condition[] conditions) => Link(null, to, fade, exitTime: 0, conditions);

    /// <summary>
    /// Begins the next layer. It replaces (or adds to) only what its current clip moves, and only at or under the bones of
    /// <paramref name="mask"/>, if there is one.
    /// </summary>
    public AnimationGraph Layer(string name, float weight = 1, string[]? mask = null, bool additive = false)
    {
        Layers.Add(new GraphLayer(name, weight, mask ?? [], additive));
        return this;
    }

    public IEnumerable<string> StateNames(int layer = 0) => Layers[layer].States.Select(state => state.Name);

    private AnimationGraph Add(GraphState state)
    {
        if (Layers[^1].Find(state.Hash) is not null)
        {
            throw new ArgumentException($"Layer '{Layers[^1].Name}' already has a state '{state.Name}'.");
        }

        Layers[^1].States.Add(state);
        return this;
    }

    private AnimationGraph Link(GraphState? from, string to, float fade, float exitTime, Condition[] conditions)
    {
        Layers[^1].Transitions.Add(new GraphTransition(from, Require(to), fade, exitTime, conditions));
        return Parameters([.. conditions.Select(condition => condition.Parameter)]);
    }

    private GraphState Require(string name) =>
        Layers[^1].Find(Animator.Hash(name)) ?? throw new ArgumentException($"Layer '{Layers[^1].Name}' has no state '{name}' yet.");
}
