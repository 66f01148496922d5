using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using static Ferrowyn.Game.Save.SaveLoad_Ranking;

namespace Ferrowyn.Game.Online;

/// <summary>A ranking list as the service writes it: a JSON array of objects whose members are all strings.</summary>
public static class RankingRows
{
    /// <summary>The value that a text holds; null when it holds none, or is not JSON at all.</summary>
    public static JsonElement? Parse(string? text)
    {
        try
        {
            return text is not null && JsonElement.Parse(text) is { ValueKind: not JsonValueKind.Null } value ? value : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The rows, ranked from 1 in their order; null when the value is not such a list.</summary>
    public static List<RankingData>? Read(JsonElement list)
    {
        try
        {
            return
            [
                .. list.EnumerateArray().Select((row, index) => new RankingData(
                    Number(row, WebApi.Id_path),
                    Text(row, WebApi.Name_path),
                    Number(row, WebApi.Score_path),
                    Number(row, WebApi.BattlePower_path),
                    Text(row, WebApi.Party_path),
                    Rank: index + 1)),
            ];
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or OverflowException)
        {
            return null;
        }
    }

    public static string Write(IEnumerable<RankingData> rows) => new JsonArray([.. rows.Select(row => new JsonObject
    {
        [WebApi.Id_path] = row.Id.ToString(CultureInfo.InvariantCulture),
        [WebApi.Name_path] = row.Name,
        [WebApi.Party_path] = row.Party,
        [WebApi.Score_path] = row.Score.ToString(CultureInfo.InvariantCulture),
        [WebApi.BattlePower_path] = row.BattlePower.ToString(CultureInfo.InvariantCulture),
    })]).ToJsonString();

    private static string? Text(JsonElement row, string member) => row.TryGetProperty(member, out var value) ? value.GetString() : null;

    private static long Number(JsonElement row, string member) => long.Parse(Text(row, member) ?? "", CultureInfo.InvariantCulture);
}
