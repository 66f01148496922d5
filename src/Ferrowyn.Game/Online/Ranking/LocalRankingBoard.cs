using System.Collections.Specialized;
using System.Globalization;
using System.Net;
using System.Web;
using static Ferrowyn.Game.Save.SaveLoad_Ranking;

namespace Ferrowyn.Game.Online;

/// <summary>Answers the ranking service's endpoints in-process, for those who have played on this machine, best score first.</summary>
public sealed class LocalRankingBoard(IKeyValueStore store) : HttpMessageHandler
{
    public const string StoreKey = "RANKING_BOARD";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var form = HttpUtility.ParseQueryString(await request.Content!.ReadAsStringAsync(cancellationToken).ConfigureAwait(false));
        var stored = store.Get(StoreKey) ?? "[]";

        // A board that cannot be read starts over; each player's next post puts their row back.
        var rows = (RankingRows.Parse(stored) is { } list ? RankingRows.Read(list) : null) ?? [];
        var reply = request.RequestUri!.Segments[^1] switch
        {
            RankingEndpoints.CreateId => Enrol(rows, form),
            RankingEndpoints.Post => Update(rows, form),
            RankingEndpoints.Top => RankingRows.Write(rows.Take(GameConst.MAX_RANKING_NUM)),
            RankingEndpoints.Around => RankingRows.Write(Around(rows, Number(form, "id"))),

            // The test post asks for made-up players, and this board lists only real ones.
            _ => "",
        };
        if (RankingRows.Write(rows) is var changed && changed != stored)
        {
            store.Set(StoreKey, changed);
        }

        return new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(reply) };
    }

    /// <summary>Takes a player off the board, as when their save is deleted on this machine.</summary>
    public static void Forget(IKeyValueStore store, long id)
    {
        if (store.Get(StoreKey) is { } stored && RankingRows.Parse(stored) is { } list && RankingRows.Read(list) is { } rows
            && rows.RemoveAll(row => row.Id == id) > 0)
        {
            store.Set(StoreKey, RankingRows.Write(rows));
        }
    }

    private static string Enrol(List<RankingData> rows, NameValueCollection form)
    {
        var id = rows.Select(row => row.Id).DefaultIfEmpty().Max() + 1;
        Insert(rows, id, form);
        return id.ToString(CultureInfo.InvariantCulture);
    }

    private static string Update(List<RankingData> rows, NameValueCollection form)
    {
        var id = Number(form, WebApi.Id_path);
        var rank = rows.RemoveAll(row => row.Id == id) > 0 ? Insert(rows, id, form) + 1 : WebApi.Unknown;
        return FormattableString.Invariant($"{rank}/{rows.Count}");
    }

    /// <summary>Puts the player's row in its place, and answers its index. Of equal scores the older player's is first.</summary>
    private static int Insert(List<RankingData> rows, long id, NameValueCollection form)
    {
        var score = Number(form, WebApi.Score_path);
        var index = rows.Count(row => row.Score > score || (row.Score == score && row.Id < id));
        rows.Insert(index, new RankingData(id, form[WebApi.Name_path], score, Number(form, WebApi.BattlePower_path), form[WebApi.Party_path], index + 1));
        return index;
    }

    /// <summary>The player's row near the top of the list, where it can be seen without scrolling.</summary>
    private static IEnumerable<RankingData> Around(List<RankingData> rows, long id) =>
        rows.Skip(rows.FindIndex(row => row.Id == id) - 1).Take(GameConst.MAX_RANKING_NUM);

    private static long Number(NameValueCollection form, string field) => long.Parse(form[field] ?? "", CultureInfo.InvariantCulture);
}
