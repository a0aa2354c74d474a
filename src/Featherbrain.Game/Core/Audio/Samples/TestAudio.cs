namespace Featherbrain.Game.Core;

/// <summary>Shows how to keep a sound from playing over itself.</summary>
public sealed class TestAudio : Component
{
    public void TestAudioDupilcate()
    {
        if (!AudioManager.Ins.IsSFXPlaying(SoundIds.SwatThreat))
        {
            AudioManager.Ins.PlaySFX(SoundIds.SwatThreat);
        }
    }
}
