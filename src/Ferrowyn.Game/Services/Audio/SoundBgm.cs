namespace Ferrowyn.Game.Services;

/// <summary>Plays one music track at a time, looping it between its loop points.</summary>
public sealed class SoundBgm : Component
{
    public static SoundBgm main { get; private set; } = null!;

    public void playBgm(SOUND_TYPE_BGM sound, bool first = true) { } // WIRE

    public void FeadOutBGM() { } // WIRE

    public void UpdateVoluem() { } // WIRE

    public void StopFirst() { } // WIRE
}
