namespace Featherbrain.Engine.Audio.Mixing;

/// <summary>What the game tells a voice each frame. The gain is that of the left and the right ear.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, bool Paused);
