namespace Featherbrain.Workbench.Gallery;

/// <summary>Frames only what is within so many metres of a bone or part.</summary>
internal sealed record CloseUp(string Child, float Radius);
