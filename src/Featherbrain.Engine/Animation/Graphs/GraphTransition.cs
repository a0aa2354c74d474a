namespace Featherbrain.Engine.Animation;

/// <summary>A way from one state, or from any if <paramref name="From"/> is null, to another.</summary>
internal sealed record GraphTransition(GraphState? From, GraphState To, float Fade, float ExitTime, Condition[] Conditions);
