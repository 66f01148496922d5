namespace Ferrowyn.Engine.Audio;

/// <summary>An instrument and its place in the mix: its level, and how much of it goes to the room and to the echo.</summary>
internal sealed class Part(List<Voice> voices, Statement line)
{
    public List<Voice> Voices => voices;

    public float Gain { get; } = line.Number("gain", 1);

    public float Room { get; } = line.Number("room", 0.25f);

    public float Echo { get; } = line.Number("echo", 0);

    /// <summary>The semitones by which it sounds above what is written.</summary>
    public int Transpose { get; } = (int)line.Number("transpose", 0);

    /// <summary>The lowest key for the notes that it takes from the chords.</summary>
    public int Floor { get; } = Pitch.KeyOf(line.Setting("floor") ?? "G3");
}
