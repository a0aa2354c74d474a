namespace Featherbrain.Engine.Audio.Mixing;

/// <summary>Names a voice for as long as it plays the sound that it was started with.</summary>
internal readonly record struct VoiceHandle(Voice? Voice, int Generation)
{
    public Voice? Live => Voice?.Generation == Generation ? Voice : null;
}
