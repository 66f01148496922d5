/*
 * Loads the SVG files below a folder once, at construction, and hands out their pictures by name.
 * Each file goes through Read, which logs a malformed one so that the rest still load. Frames
 * gathers numbered pictures into an animation on first request and keeps the array for later
 * calls.
 */
using System.Xml;
using System.Xml.Linq;

namespace Ferrowyn.Engine.Drawing;

/// <summary>Every picture below a folder, by name: a file's name, or in a sheet the id of each symbol.</summary>
public sealed class ArtLibrary
{
    private readonly Dictionary<string, Picture> pictures = [];
    private readonly Dictionary<string, Picture[]> animations = [];

    public ArtLibrary(string folder)
    {
        var files = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories) : [];
        // The fixed order decides which of two pictures with the same name is kept: the first one
        // read.
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            Read(file, "Art/" + Path.GetRelativePath(folder, file).Replace('\\', '/'));
        }
    }

    public IReadOnlyCollection<Picture> All => pictures.Values;

    public bool Has(string name) => pictures.ContainsKey(name);

    public Picture? Get(string name)
    {
        if (!pictures.TryGetValue(name, out var picture))
        {
            Log.Error($"There is no picture \"{name}\" in Art/.");
        }

        return picture;
    }

    /// <summary>The pictures "name.0", "name.1" and so on; or the one picture "name".</summary>
    public Picture[] Frames(string name)
    {
        // This is the kept array itself, so a caller that changes it changes it for later callers
        // too.
        if (animations.TryGetValue(name, out var frames))
        {
            return frames;
        }

        // Stops at the first gap: with name.0, name.1 and name.3, there are two frames.
        frames = [.. Enumerable.Range(0, pictures.Count).Select(index => $"{name}.{index}").TakeWhile(Has).Select(frame => pictures[frame])];
        // An unknown name is not kept, so each call for it logs the error again.
        return frames.Length > 0 ? animations[name] = frames : Get(name) is { } still ? animations[name] = [still] : [];
    }

    private void Read(string file, string shownPath)
    {
        try
        {
            var root = XElement.Load(file);
            var symbols = root.Elements().Where(element => element.Name.LocalName == "symbol").ToList();
            // A file with no symbols directly under its root is one picture, the root itself.
            foreach (var frame in symbols.DefaultIfEmpty(root))
            {
                var name = frame == root ? Path.GetFileNameWithoutExtension(file) : (string?)frame.Attribute("id") ?? "";
                if (!pictures.TryAdd(name, new Picture(name, shownPath, frame)))
                {
                    Log.Error($"The picture \"{name}\" is in both {pictures[name].File} and {shownPath}.");
                }
            }
        }
        catch (Exception failure) when (failure is XmlException or FormatException or IOException)
        {
            // Symbols added before the failure stay in the library.
            Log.Error($"The asset {shownPath} is malformed: {failure.Message}");
        }
    }
}
