namespace Ferrowyn.Tools.Harness;

/// <summary>A throw-away key-value store whose writes can be made to fail.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    public Dictionary<string, string> Entries { get; } = [];

    public bool FailsWrites { get; set; }

    public string? Get(string key) => Entries.GetValueOrDefault(key);

    public void Set(string key, string value) => Entries[key] = FailsWrites ? throw new IOException("The disk is full.") : value;
}
