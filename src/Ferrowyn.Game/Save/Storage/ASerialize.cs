namespace Ferrowyn.Game.Save;

/// <summary>Keeps a save record in the key-value store, as Base64 text.</summary>
public static class ASerialize
{
    public static bool Exist(string key) => Device.Store.Get(key) is not null;

    public static void Save(string key, SaveSystemData value) => Device.Store.Set(key, Convert.ToBase64String(SaveFormat.Write(value)));

    /// <summary>The stored record, or a new game when there is none. Throws when the entry is unreadable.</summary>
    public static SaveSystemData Load(string key) =>
        Device.Store.Get(key) is { } text ? SaveFormat.Read(Convert.FromBase64String(text)) : new SaveSystemData();

    /// <summary>Copies an entry, byte for byte whatever it holds, to a key that holds nothing else, and returns that key.</summary>
    public static string CopyAside(string key)
    {
        var bytes = Device.Store.GetBytes(key) ?? [];
        for (var number = 1; ; number++)
        {
            var aside = FormattableString.Invariant($"{key}_unreadable_{number}");
            var taken = Device.Store.GetBytes(aside);
            if (taken is null)
            {
                Device.Store.SetBytes(aside, bytes);
            }

            if (taken is null || taken.AsSpan().SequenceEqual(bytes))
            {
                return aside;
            }
        }
    }
}
