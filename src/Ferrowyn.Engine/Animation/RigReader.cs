using System.Text.Json;

namespace Ferrowyn.Engine.Animation;

/// <summary>Reads a rig from its JSON file; docs/content.md describes the format.</summary>
internal static class RigReader
{
    private const int DeepestExtension = 8;

    private static readonly JsonDocumentOptions Lenient = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static RigData Read(string json, AssetLibrary assets)
    {
        var files = Lineage(json, assets);
        var bones = ReadBones(files.SelectMany(file => Items(file, "bones")));
        var clips = new Dictionary<string, RigClip>();
        foreach (var clip in files.SelectMany(file => Members(file, "clips")))
        {
            clips[clip.Name] = ReadClip(clip.Name, clip.Value, bones);
        }

        if (clips.Values.FirstOrDefault(clip => clip.Next is { } next && !clips.ContainsKey(next)) is { } dangling)
        {
            throw new FormatException($"The clip \"{dangling.Name}\" is followed by \"{dangling.Next}\", which does not exist.");
        }

        var art = files.Select(file => Text(file, "art")).LastOrDefault(name => name is not null);
        return new RigData(art is null ? null : assets.Art.Get(art), bones, clips);
    }

    /// <summary>The file and those it extends, the eldest first.</summary>
    private static List<JsonElement> Lineage(string json, AssetLibrary assets)
    {
        List<JsonElement> files = [JsonElement.Parse(json, Lenient)];
        while (Text(files[0], "extends") is { } elder)
        {
            var text = files.Count < DeepestExtension ? assets.Text($"Rigs/{elder}.json") : null;
            files.Insert(0, JsonElement.Parse(text ?? throw new FormatException($"It cannot extend \"{elder}\"."), Lenient));
        }

        return files;
    }

    private static RigData.Bone[] ReadBones(IEnumerable<JsonElement> entries)
    {
        var waiting = entries.GroupBy(entry => Text(entry, "name")).Select(sameName => sameName.Last()).ToList();
        var bones = new List<RigData.Bone>();
        int ParentOf(JsonElement entry) => bones.FindIndex(bone => bone.Name == Text(entry, "parent"));
        while (waiting.Count > 0)
        {
            var index = waiting.FindIndex(entry => Text(entry, "parent") is null || ParentOf(entry) >= 0);
            var entry = index >= 0 ? waiting[index] : throw new FormatException($"The parent of the bone \"{Text(waiting[0], "name")}\" cannot be found.");
            var pivot = entry.TryGetProperty("pivot", out var point) ? new Vector2(point[0].GetSingle(), -point[1].GetSingle()) : Vector2.Zero;
            bones.Add(new RigData.Bone(Text(entry, "name") ?? throw new FormatException("A bone has no name."), ParentOf(entry), pivot, Flag(entry, "hidden")));
            waiting.RemoveAt(index);
        }

        return [.. bones];
    }

    private static RigClip ReadClip(string name, JsonElement clip, RigData.Bone[] bones)
    {
        var length = clip.GetProperty("length").GetSingle();
        var tags = Items(clip, "tags")
            .SelectMany(entry => entry.EnumerateArray().Skip(1).Select(tag => (Time: entry[0].GetSingle(), Tag: tag.GetString() ?? "")))
            .OrderBy(tag => tag.Time)
            .ToArray();
        if (length <= 0 || tags.Any(tag => tag.Time > length))
        {
            throw new FormatException($"The clip \"{name}\" needs a length above 0 that reaches its last tag.");
        }

        return new RigClip(name, length, Flag(clip, "loop"), Text(clip, "next"), [.. Members(clip, "tracks").Select(track => ReadTrack(track, bones))], tags);
    }

    private static RigTrack ReadTrack(JsonProperty track, RigData.Bone[] bones)
    {
        if (track.Name.Split('.') is not [var boneName, var channelName]
            || Array.FindIndex(bones, bone => bone.Name == boneName) is not (>= 0 and var index)
            || !Enum.TryParse<RigTrack.Channels>(channelName, ignoreCase: true, out var channel)
            || !Enum.IsDefined(channel))
        {
            throw new FormatException($"The track \"{track.Name}\" does not name a bone and a channel.");
        }

        return new RigTrack(index, channel, [.. track.Value.EnumerateArray().Select(ReadKey).OrderBy(key => key.Time)]);
    }

    private static RigTrack.Key ReadKey(JsonElement key) => new(key[0].GetSingle(), key[1].GetSingle(), (key.GetArrayLength() > 2 ? key[2].GetString() : "smooth") switch
    {
        "smooth" => Ease.InOutSine,
        "linear" => Ease.Linear,
        "in" => Ease.InQuad,
        "out" => Ease.OutQuad,
        "back" => Ease.OutBack,
        "step" => null,
        var other => throw new FormatException($"\"{other}\" is not an ease."),
    });

    private static string? Text(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) ? value.GetString() : null;

    private static bool Flag(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) && value.GetBoolean();

    private static IEnumerable<JsonElement> Items(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) ? value.EnumerateArray() : [];

    private static IEnumerable<JsonProperty> Members(JsonElement owner, string name) => owner.TryGetProperty(name, out var value) ? value.EnumerateObject() : [];
}
