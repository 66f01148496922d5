namespace Ferrowyn.Engine.Audio;

/// <summary>The raw shapes that a voice can sound.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Pulse,
    Noise,
}
