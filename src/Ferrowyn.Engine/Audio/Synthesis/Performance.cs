/*
 * Mixes notes into sound block by block. The constructor queues each note by its start sample.
 * Play turns the notes that are due into tones, mixes each part's tones alone, then sends that mix
 * to the dry output, the room and the echo. The position, the sounding tones and the delay lines
 * carry over from call to call, so blocks come out in order and cannot be replayed.
 */
using System.Runtime.InteropServices;

namespace Ferrowyn.Engine.Audio;

/// <summary>Plays a row of notes through a piece's room and echo, a block at a time, so that no long buffer is needed.</summary>
internal sealed class Performance
{
    public const int BlockSize = 512;

    private const float EchoFeedback = 0.35f;
    private const float Diffusion = 0.6f;
    private const float ReflectionLevel = 0.18f;

    private static readonly float[] ReflectionSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f, 0.0613f];
    private static readonly float[] DiffuserSeconds = [0.0017f, 0.005f, 0.0123f];

    private readonly List<Note> notes;
    private readonly PriorityQueue<int, int> waiting;
    private readonly Dictionary<Part, List<Tone>> sounding = [];
    private readonly DelayLine[] reflections;
    private readonly DelayLine[] diffusers = Array.ConvertAll(DiffuserSeconds, seconds => new DelayLine(seconds, Diffusion));
    private readonly DelayLine echo;
    private int position;

    /// <param name="piece">Gives the room and the echo.</param>
    /// <param name="notes">The notes; none may start before the position.</param>
    /// <param name="position">Where to begin, in samples.</param>
    /// <param name="lap">If not 0, the notes are also played this many samples earlier, exactly alike.</param>
    public Performance(Piece piece, List<Note> notes, int position, int lap = 0)
    {
        (this.notes, this.position) = (notes, position);
        waiting = new(2 * notes.Count);
        foreach (var (index, note) in notes.Index())
        {
            var start = Mixer.ToSamples(note.Start);
            waiting.Enqueue(index, start);
            // An earlier copy that would start before the position is dropped. With position 1000
            // and lap 5000, a note at 7000 is queued at 7000 and 2000, but one at 5500 only at
            // 5500.
            if (lap > 0 && start - lap >= position)
            {
                waiting.Enqueue(index, start - lap);
            }
        }

        reflections = piece.RoomSeconds > 0 ? Array.ConvertAll(ReflectionSeconds, seconds => new DelayLine(seconds, Voice.Remainder(seconds, piece.RoomSeconds))) : [];
        echo = new DelayLine(piece.EchoSeconds, EchoFeedback);
    }

    /// <summary>Fills a block of at most <see cref="BlockSize"/> with the next samples.</summary>
    public void Play(Span<float> block)
    {
        Span<float> solo = stackalloc float[block.Length];
        Span<float> toRoom = stackalloc float[block.Length];
        Span<float> toEcho = stackalloc float[block.Length];
        block.Clear();
        StartNotesBefore(position + block.Length);
        foreach (var (part, tones) in sounding)
        {
            if (tones.Count > 0)
            {
                PlayPart(tones, solo);
                Send(solo, block, part.Gain);
                Send(solo, toRoom, part.Gain * part.Room * ReflectionLevel);
                Send(solo, toEcho, part.Gain * part.Echo);
            }
        }

        // Runs even when no part sounds, or the echo's tail would freeze until the next note.
        echo.AddTo(block, toEcho);
        // The diffusers form a chain, each working on the output of the one before, while the
        // reflections below all take the same finished signal side by side.
        foreach (var diffuser in diffusers)
        {
            diffuser.Diffuse(toRoom);
        }

        foreach (var reflection in reflections)
        {
            reflection.AddTo(block, toRoom);
        }

        position += block.Length;
    }

    private static void Send(ReadOnlySpan<float> from, Span<float> to, float gain)
    {
        var wideFrom = MemoryMarshal.Cast<float, Vector<float>>(from);
        var wideTo = MemoryMarshal.Cast<float, Vector<float>>(to);
        for (var i = 0; i < wideFrom.Length; i++)
        {
            wideTo[i] += wideFrom[i] * gain;
        }

        // Takes the samples left over when the length is no multiple of the vector's: with 8
        // floats to a vector, a block of 100 leaves 4.
        for (var i = wideFrom.Length * Vector<float>.Count; i < from.Length; i++)
        {
            to[i] += from[i] * gain;
        }
    }

    private void PlayPart(List<Tone> tones, Span<float> solo)
    {
        solo.Clear();
        // Walks the list's own storage by reference. The list must not change size meanwhile, so
        // finished tones are removed only after the loop.
        foreach (ref var tone in CollectionsMarshal.AsSpan(tones))
        {
            tone.AddTo(solo, position);
        }

        tones.RemoveAll(static tone => tone.IsOver);
    }

    private void StartNotesBefore(int end)
    {
        // A note that starts exactly at the end belongs to the next block.
        while (waiting.TryPeek(out var index, out var start) && start < end)
        {
            var note = notes[waiting.Dequeue()];
            var tones = CollectionsMarshal.GetValueRefOrAddDefault(sounding, note.Part, out _) ??= [];
            foreach (var voice in note.Part.Voices)
            {
                // The note's index is the seed, so both playings of a looped note get the same
                // one.
                tones.Add(new Tone(voice, note, start, seed: (uint)index));
            }
        }
    }
}
