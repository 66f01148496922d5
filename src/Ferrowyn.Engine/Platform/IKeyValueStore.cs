namespace Ferrowyn.Engine.Platform;

/// <summary>Strings that outlast the run, by key.</summary>
public interface IKeyValueStore
{
    /// <summary>The stored value, or null when there is none.</summary>
    /// <exception cref="IOException">There is a value, but it cannot be read.</exception>
    string? Get(string key);

    /// <exception cref="IOException">The value could not be stored; the previous one is whole.</exception>
    void Set(string key, string value);
}
