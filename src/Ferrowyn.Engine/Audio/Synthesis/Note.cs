namespace Ferrowyn.Engine.Audio;

/// <summary>A key held on a part's instrument. Start and length are seconds.</summary>
internal readonly record struct Note(Part Part, double Start, float Length, int Key, float Strength = 1)
{
    /// <summary>The key of a drum stroke or a noise, whose voices have pitches of their own.</summary>
    public const int Unpitched = 60;

    public double End
    {
        get
        {
            var length = Length;
            return Start + Part.Voices.Max(voice => voice.Duration(length));
        }
    }
}
