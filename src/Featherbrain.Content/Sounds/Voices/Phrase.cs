namespace Featherbrain.Content.Sounds;

/// <summary>Some gibberish, and the tune that gives it a meaning, in multiples of the speaker's own pitch.</summary>
internal readonly record struct Phrase(string Letters, float Seconds, Contour Tune, float Delay = 0f);
