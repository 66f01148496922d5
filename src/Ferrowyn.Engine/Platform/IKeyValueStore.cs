using System.Text;

namespace Ferrowyn.Engine.Platform;

/// <summary>Strings that outlast the run, by key.</summary>
public interface IKeyValueStore
{
    /// <summary>The stored value, or null when there is none.</summary>
    /// <exception cref="IOException">There is a value, but it cannot be read.</exception>
    string? Get(string key);

    /// <exception cref="IOException">The value could not be stored; the previous one is whole.</exception>
    void Set(string key, string value);

    /// <summary>The stored value exactly as it is kept, even when it is no text; null when there is none.</summary>
    /// <remarks>A store that keeps nothing but text holds it as UTF-8.</remarks>
    /// <exception cref="IOException">There is a value, but it cannot be read.</exception>
    byte[]? GetBytes(string key) => Get(key) is { } text ? Encoding.UTF8.GetBytes(text) : null;

    /// <summary>Stores a value exactly as given, such as one that <see cref="GetBytes"/> read.</summary>
    /// <exception cref="IOException">The value could not be stored; the previous one is whole.</exception>
    void SetBytes(string key, byte[] value) => Set(key, new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(value));
}
