namespace Ferrowyn.Engine.Platform;

/// <summary>The running game's assets. One that is missing or malformed is logged with its path, and the answer is null.</summary>
public static class Assets
{
    private static AssetLibrary? library;

    public static AssetLibrary Library
    {
        get => library ?? throw new InvalidOperationException("The engine has not been booted.");
        internal set => library = value;
    }

    /// <summary>A text file by its path below the asset folder, such as "Master/table.csv".</summary>
    public static string? Text(string path) => Library.Text(path);

    /// <summary>A picture by its name.</summary>
    public static Picture? Picture(string name) => Library.Art.Get(name);

    /// <summary>A sound or a piece of music by its path without the extension, such as "Sound/bell".</summary>
    public static AudioClip? Sound(string path) => Library.Sound(path);
}
