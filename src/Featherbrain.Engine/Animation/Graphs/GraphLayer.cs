namespace Featherbrain.Engine.Animation;

/// <summary>States of which one plays at a time, and the part of the figure that they may move.</summary>
internal sealed record GraphLayer(string Name, float Weight, string[] Mask, bool IsAdditive)
{
    public List<GraphState> States { get; } = [];

    public List<GraphTransition> Transitions { get; } = [];

    public GraphState? Find(int hash)
    {
        foreach (var state in States)
        {
            if (state.Hash == hash)
            {
                return state;
            }
        }

        return null;
    }
}
