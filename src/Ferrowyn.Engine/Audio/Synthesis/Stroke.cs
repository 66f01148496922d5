namespace Ferrowyn.Engine.Audio;

/// <summary>One symbol of a staff with the chord under it, from its start to its end in bars.</summary>
internal readonly record struct Stroke(string Symbol, Chord Chord, double Start, double End)
{
    private const float SoftHit = 0.5f;

    public bool IsWrittenNote => Symbol.Length > 1;

    public bool FollowsChords => !IsWrittenNote && Symbol is not ("." or "x" or "o");

    public float Strength => Symbol == "o" ? SoftHit : 1;

    /// <summary>The keys that the symbol stands for, for a part whose lowest key is the floor.</summary>
    public int[] Keys(int floor)
    {
        var bass = Pitch.Above(floor, Chord.Bass);
        return Symbol switch
        {
            "." => [],
            "x" or "o" => [Note.Unpitched],
            "c" => Chord.Voicing(floor),
            "r" => [bass],
            "t" => [Pitch.Above(bass, Chord.Tones[1])],
            "f" => [Pitch.Above(bass, Chord.Tones[2])],
            "u" => [bass + Pitch.Octave],
            [>= '1' and <= '9' and var rung] => [Chord.Rung(floor, rung - '1')],
            _ => [Pitch.KeyOf(Symbol)],
        };
    }
}
