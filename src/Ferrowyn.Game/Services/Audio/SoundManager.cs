namespace Ferrowyn.Game.Services;

/// <summary>Plays sound effects on a ring of sources, where the newest sound cuts off the oldest.</summary>
public sealed partial class SoundManager : Component
{
    public static SoundManager main { get; private set; } = null!;

    /// <summary>Plays an effect; a special one has a source of its own, so the ring never cuts it off.</summary>
    public void Play(SOUND_TYPE sound, bool special = false, float pitch = 1f, float volume = 0.8f)
    {
        // WIRE
    }

    public void allStop()
    {
        // WIRE
    }
}
