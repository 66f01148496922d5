using System.Text;

namespace Ferrowyn.Engine.Platform;

/// <summary>A key-value store with one file to a key, which only one process can have open.</summary>
public sealed class FileStore : IKeyValueStore, IDisposable
{
    private readonly string folder;
    private readonly FileStream lockFile;

    /// <exception cref="IOException">Another process has the folder open, or it cannot be written.</exception>
    public FileStore(string folder)
    {
        this.folder = folder;
        lockFile = AsIo(() =>
        {
            Directory.CreateDirectory(folder);
            return new FileStream(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        });
    }

    public string? Get(string key) => AsIo(() => File.Exists(PathOf(key)) ? File.ReadAllText(PathOf(key)) : null);

    public void Set(string key, string value) => SetBytes(key, Encoding.UTF8.GetBytes(value));

    public byte[]? GetBytes(string key) => AsIo(() => File.Exists(PathOf(key)) ? File.ReadAllBytes(PathOf(key)) : null);

    public void SetBytes(string key, byte[] value) => AsIo(() =>
    {
        // Only a complete, flushed file takes the place of the old one, so a crash at any moment leaves one of the two.
        var temporary = PathOf(key) + ".tmp";
        using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            file.Write(value);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, PathOf(key), overwrite: true);
        return true;
    });

    public void Dispose() => lockFile.Dispose();

    private string PathOf(string key) => Path.Combine(folder, Uri.EscapeDataString(key) + ".txt");

    private static T AsIo<T>(Func<T> access)
    {
        try
        {
            return access();
        }
        catch (UnauthorizedAccessException denied)
        {
            throw new IOException(denied.Message, denied);
        }
    }
}
