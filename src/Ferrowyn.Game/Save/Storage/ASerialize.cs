namespace Ferrowyn.Game.Save;

/// <summary>Keeps a save record in the key-value store, as Base64 text.</summary>
public static class ASerialize
{
    public static bool Exist(string key) => Device.Store.Get(key) is not null;

    public static void Save(string key, SaveSystemData value) => Device.Store.Set(key, Convert.ToBase64String(SaveFormat.Write(value)));

    /// <summary>The stored record, or a new game when there is none. Throws when the entry is unreadable.</summary>
    public static SaveSystemData Load(string key) =>
        Device.Store.Get(key) is { } text ? SaveFormat.Read(Convert.FromBase64String(text)) : new SaveSystemData();

    /// <summary>Copies an entry to a key that holds nothing else, and returns that key.</summary>
    public static string CopyAside(string key)
    {
        var text = Device.Store.Get(key) ?? "";
        for (var number = 1; ; number++)
        {
            var aside = FormattableString.Invariant($"{key}_unreadable_{number}");
            var taken = Device.Store.Get(aside);
            if (taken is null)
            {
                Device.Store.Set(aside, text);
            }

            if (taken is null || taken == text)
            {
                return aside;
            }
        }
    }
}
