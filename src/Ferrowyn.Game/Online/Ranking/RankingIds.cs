using System.Text.Json;
using System.Text.Json.Nodes;

namespace Ferrowyn.Game.Online;

/// <summary>
/// The ranking id that each service gave the player, kept in a record of its own beside the save. An id names a player
/// only at the service that gave it, and the board on this machine is a service of its own; the save's id slot holds the
/// id of the service in use.
/// </summary>
/// <remarks>
/// The record is a JSON object from service names to ids. A save without one is older than the record, and its id
/// belongs to the first service that it is posted to. Once the record exists it alone says which id goes where, so a
/// record that cannot be read costs a new id at each service, and never sends one service's id to another. A new id
/// reaches the record before the save, so a crash between the two writes leaves a save whose id the record overrules.
/// A new game in place of a save empties the record.
/// </remarks>
public static class RankingIds
{
    public const string StoreKey = "RANKING_IDS";

    /// <summary>The name of the board on this machine; no address is named so (see <see cref="ServiceAt"/>).</summary>
    public const string ThisMachine = "this machine";

    private static SaveSystemData Save => SaveLoad.MySystemData;

    /// <summary>
    /// The name of the service at an address, or of this machine's board when there is none. A service is named by where
    /// it lives: "//", its host in lower case, its port unless it is the scheme's own, and its path without a trailing
    /// slash. The scheme is left out, so that moving from http to https keeps the player's ids, and so is any user name
    /// or credential, which may change and is never stored. Text that is no address reaches nothing and is given no id,
    /// so it serves as its own name.
    /// </summary>
    public static string ServiceAt(string? address) =>
        address is null ? ThisMachine
        : Uri.TryCreate(address, UriKind.Absolute, out var uri) ? "//" + uri.Authority + uri.AbsolutePath.TrimEnd('/')
        : address;

    /// <summary>At the start of a sitting, puts in the save's slot the id that this service gave, or none.</summary>
    public static void Choose(string service)
    {
        if (Read() is not { } record)
        {
            return;
        }

        var (ids, damaged) = record;
        if (damaged)
        {
            Log.Error("The ranking ids beside the save could not all be read, so a service without one gives a new id.");
            Write(ids);
        }

        Save.setID(ids.GetValueOrDefault(service, WebApi.Unknown));
    }

    /// <summary>Before a post: an id that no record places becomes this service's. False when that could not be kept.</summary>
    public static bool Claim(string service) => Read() is not null || Write(new() { [service] = Save.getID() });

    /// <summary>Takes the id that a service gave, first into the record and then into the save. False when it could not be kept.</summary>
    public static bool Keep(string service, int id)
    {
        var ids = Read()?.Ids ?? [];
        ids[service] = id;
        if (!Write(ids))
        {
            return false;
        }

        Save.setID(id);
        SaveLoad.SaveAll();
        return true;
    }

    /// <summary>The service no longer knows its id, which may go to someone else there, so it is never sent again.</summary>
    public static void Drop(string service)
    {
        if (Read() is { Ids: var ids } && ids.Remove(service))
        {
            Write(ids);
        }

        Save.setID(WebApi.Unknown);
    }

    /// <summary>The id that a service gave, as the record says; null when it gave none or the record is older.</summary>
    public static int? GivenBy(string service) => Read() is { Ids: var ids } && ids.TryGetValue(service, out var id) ? id : null;

    /// <summary>For a new game in place of the save: no service has given it an id.</summary>
    public static void Forget()
    {
        if (Stored() is not (null or "{}"))
        {
            Write([]);
        }
    }

    /// <summary>The record, or null when there is none. An entry that is not an id is left out and marks it damaged.</summary>
    private static (Dictionary<string, int> Ids, bool Damaged)? Read()
    {
        if (Stored() is not { } text)
        {
            return null;
        }

        try
        {
            using var record = JsonDocument.Parse(text);
            var ids = new Dictionary<string, int>();
            foreach (var entry in record.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind == JsonValueKind.Number && entry.Value.TryGetInt32(out var id) && id != WebApi.Unknown)
                {
                    ids[entry.Name] = id;
                }
            }

            return (ids, ids.Count != record.RootElement.EnumerateObject().Count());
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return ([], true);
        }
    }

    /// <summary>The stored text; one that cannot be read counts as damaged, not as missing.</summary>
    private static string? Stored()
    {
        try
        {
            return Device.Store.Get(StoreKey);
        }
        catch (IOException)
        {
            return "";
        }
    }

    private static bool Write(Dictionary<string, int> ids)
    {
        try
        {
            Device.Store.Set(StoreKey, new JsonObject(ids.Select(entry => KeyValuePair.Create(entry.Key, (JsonNode?)entry.Value))).ToJsonString());
            return true;
        }
        catch (IOException error)
        {
            Log.Error($"The ranking ids could not be kept: {error.Message}");
            return false;
        }
    }
}
