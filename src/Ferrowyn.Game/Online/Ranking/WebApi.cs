using System.Globalization;
using static Ferrowyn.Game.Save.SaveLoad_Ranking;

namespace Ferrowyn.Game.Online;

/// <summary>The client of the ranking service: gets an id, posts the score, and fetches the two lists. Failures end silently.</summary>
public sealed class WebApi
{
    public const string Id_path = "Id";
    public const string Name_path = "Name";
    public const string Score_path = "Score";
    public const string BattlePower_path = "BattlePower";
    public const string Party_path = "Party";
    public const string Tutorial_path = "Tutorial";
    public const string BossKill_path = "BossKill";
    public const string Kakin_path = "Kakin";
    public const string Time_path = "Time";

    /// <summary>The id of a player without one, and the service's answer for a player it does not know.</summary>
    public const int Unknown = -1;

    private const int IdRequestsPerRefresh = 3;

    private readonly GameManager gameManager;
    private readonly RankingConnection connection = new();
    private bool _loadSuccess;

    public WebApi(GameManager gameManager)
    {
        this.gameManager = gameManager;

        // Before anything reads the save's id, it becomes the one that the record beside the save has for this service.
        RankingIds.Choose(connection.Service);
    }

    private static SaveSystemData Save => SaveLoad.MySystemData;

    /// <summary>Whether the last refresh downloaded both lists.</summary>
    public bool GetRankingSuccess() => _loadSuccess;

    public void RankingUpdate() => Refresh(IdRequestsPerRefresh);

    public void TestAddRanking() => Send(RankingEndpoints.Test, new ByteArrayContent(new byte[2]));

    private static FormUrlEncodedContent MakeSendDataForm() => Form(
        (Id_path, Save.getID()),
        (Party_path, SaveLoad.RankingData.MakeRankingPartyText()),
        (Name_path, Save.name),
        (BattlePower_path, SaveLoad.CalculationBattlePoint()),
        (Score_path, SaveLoad.MaterialData.GetScore()),
        (Tutorial_path, SaveLoad.GetTutorialHelp()),
        (BossKill_path, SaveLoad.MySaveLoadRecode.GetBossKill()),
        (Kakin_path, Save[SAVE_KIND.KIND_RESERVED_44]),
        (Time_path, Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture)));

    private static FormUrlEncodedContent Form(params (string Name, object Value)[] fields) =>
        new(fields.Select(field => KeyValuePair.Create(field.Name, Convert.ToString(field.Value, CultureInfo.InvariantCulture) ?? "")));

    private static int? Number(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static void Trace(string step) => Library.LogNumber("Ranking " + step, Library.DEBUG_LOG_NUMBER);

    private static void TraceFailure(Request request) => Trace(request.Endpoint + (request.Reply is null ? ": no reply" : ": unusable reply"));

    /// <summary>Numbers the rows so that the player's own carries the rank that the post answered.</summary>
    private static List<RankingData> RankedAroundPlayer(List<RankingData> rows)
    {
        var own = Math.Max(0, rows.FindLastIndex(row => row.Id == Save.getID()));
        return [.. rows.Select((row, index) => row with { Rank = (long)index + Save.getRanking() - own })];
    }

    private void Refresh(int idRequestsLeft)
    {
        _loadSuccess = false;
        gameManager.StartRoutine(Save.getID() == Unknown ? FirstCreate(idRequestsLeft) : RankingUpdateService(idRequestsLeft));
    }

    private IEnumerable<Wait> FirstCreate(int idRequestsLeft)
    {
        if (idRequestsLeft == 0)
        {
            yield break;
        }

        var request = Send(RankingEndpoints.CreateId, MakeSendDataForm());
        yield return request.Ended;

        if (Number(request.Reply) is not { } id)
        {
            TraceFailure(request);
            yield break;
        }

        if (id != Unknown && !RankingIds.Keep(connection.Service, id))
        {
            yield break;
        }

        Refresh(idRequestsLeft - 1);
    }

    private IEnumerable<Wait> RankingUpdateService(int idRequestsLeft)
    {
        // A game with debug help stays off the board.
        if (Library.DEBUG)
        {
            yield break;
        }

        // Posted here, an id of unknown source becomes this service's. A game with debug help posts none, so claims none.
        if (!RankingIds.Claim(connection.Service))
        {
            yield break;
        }

        var request = Send(RankingEndpoints.Post, MakeSendDataForm());
        yield return request.Ended;

        if (request.Reply?.Split('/') is not [var first, var second, ..] || Number(first) is not { } rank || Number(second) is not { } players)
        {
            TraceFailure(request);
            yield break;
        }

        if (rank == Unknown)
        {
            RankingIds.Drop(connection.Service);
            Refresh(idRequestsLeft);
            yield break;
        }

        Save.setRank(rank);
        Save.SetMaxUser(players);
        gameManager.StartRoutine(RankingGetterService());
    }

    private IEnumerable<Wait> RankingGetterService()
    {
        foreach (var endpoint in (string[])[RankingEndpoints.Top, RankingEndpoints.Around])
        {
            var request = Send(endpoint, Form(("id", Save.getID())));
            yield return request.Ended;

            if (RankingRows.Parse(request.Reply) is not { } list)
            {
                TraceFailure(request);
                yield break;
            }

            // A list whose rows cannot be read is dropped: the cache keeps the one it had, and the refresh goes on.
            if (RankingRows.Read(list) is not { } rows)
            {
                Trace(endpoint + ": unreadable rows, list dropped");
            }
            else if (endpoint == RankingEndpoints.Top)
            {
                SaveLoad.RankingData.SetTopRanking(rows);
            }
            else
            {
                SaveLoad.RankingData.SetAroundRanking(RankedAroundPlayer(rows));
            }
        }

        Save.setFirstLoad(1);
        SaveLoad.SaveAll();
        _loadSuccess = true;
    }

    private Request Send(string endpoint, HttpContent body)
    {
        Trace(endpoint);
        return new Request(endpoint, connection.Post(endpoint, body));
    }

    /// <summary>A post under way, as a routine sees it.</summary>
    private sealed class Request(string endpoint, Task<string?> answer)
    {
        public string Endpoint => endpoint;

        public Wait Ended => Wait.Until(() => answer.IsCompleted);

        /// <summary>Null after a transport error.</summary>
        public string? Reply => answer.Result;
    }
}
