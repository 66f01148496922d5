namespace Ferrowyn.Tests.Engine;

/// <summary>A folder with some files in it, deleted afterwards.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public TemporaryFolder(params (string Path, string Text)[] files)
    {
        foreach (var (path, text) in files)
        {
            var file = new FileInfo(System.IO.Path.Combine(Path, path));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("ferrowyn-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
