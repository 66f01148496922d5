using System.Collections.Concurrent;
using System.Text.Json;

namespace Ferrowyn.Engine.Platform;

/// <summary>A folder of assets, with everything that has been read from it so far. One that failed is logged once and stays absent.</summary>
public sealed class AssetLibrary(string root)
{
    public const string InstrumentsPath = "Instruments.txt";

    private readonly Lazy<ArtLibrary> art = new(() => new ArtLibrary(Path.Combine(root, "Art")));
    private readonly ConcurrentDictionary<string, RigData?> rigs = [];
    private readonly Dictionary<string, AudioClip?> sounds = [];
    private Lazy<Orchestra>? orchestra;

    public string Root => root;

    public ArtLibrary Art => art.Value;

    /// <summary>The names, without their extensions, of the files in one folder of the assets.</summary>
    public IEnumerable<string> NamesIn(string folder) => Directory.Exists(Path.Combine(root, folder))
        ? Directory.EnumerateFiles(Path.Combine(root, folder)).Select(file => Path.GetFileNameWithoutExtension(file)).Order(StringComparer.Ordinal)
        : [];

    /// <summary>Every picture that is ever drawn: a rigged figure's parts stand in for the whole of it.</summary>
    public List<Picture> DrawnPictures()
    {
        var figures = NamesIn("Rigs").Select(Rig).OfType<RigData>().ToList();
        return [.. Art.All.Except(figures.Select(figure => figure.Art).OfType<Picture>()), .. figures.SelectMany(figure => figure.Parts).Select(part => part.Picture)];
    }

    public string? Text(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(root, path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The asset {path} cannot be read: {failure.Message}");
            return null;
        }
    }

    /// <summary>May be called from any thread; all of them get the same figure.</summary>
    public RigData? Rig(string name) => rigs.GetOrAdd(name, key => ReadRig($"Rigs/{key}.json"));

    public AudioClip? Sound(string path)
    {
        if (!sounds.TryGetValue(path, out var clip))
        {
            sounds[path] = clip = Text(path + ".txt") is { } text && Orchestra() is { } players
                ? new AudioClip(path, () => Synthesiser.Render(Piece.Read(text, players.Value)))
                : null;
        }

        return clip;
    }

    private RigData? ReadRig(string path)
    {
        if (Text(path) is not { } json)
        {
            return null;
        }

        try
        {
            return RigReader.Read(json, this);
        }
        catch (Exception failure) when (failure is JsonException or FormatException or InvalidOperationException or KeyNotFoundException or IndexOutOfRangeException)
        {
            Log.Error($"The asset {path} is malformed: {failure.Message}");
            return null;
        }
    }

    /// <summary>The instruments. Like the sounds that use them, they are parsed off the frame thread.</summary>
    private Lazy<Orchestra>? Orchestra() => orchestra ??= Text(InstrumentsPath) is { } text ? new(() => new Orchestra(text)) : null;
}
