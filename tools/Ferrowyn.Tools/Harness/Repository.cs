namespace Ferrowyn.Tools.Harness;

/// <summary>The checkout that the tools and tests run in. They read its assets in place, so an edit needs no rebuild.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot(AppContext.BaseDirectory);

    /// <summary>Shared by all runs of a process, so that each file is parsed once.</summary>
    public static AssetLibrary Assets { get; } = new(Path.Combine(Root, "assets"));

    private static string FindRoot(string? folder) =>
        folder is null ? throw new DirectoryNotFoundException("The tools must run inside the repository.")
        : File.Exists(Path.Combine(folder, "Ferrowyn.slnx")) ? folder
        : FindRoot(Path.GetDirectoryName(folder));
}
