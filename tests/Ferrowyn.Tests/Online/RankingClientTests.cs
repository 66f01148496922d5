using static Ferrowyn.Game.Online.RankingEndpoints;

namespace Ferrowyn.Tests.Online;

public sealed class RankingClientTests
{
    private const string Credential = "bellringer01:s3cret-clang";
    private const string ThreeRows = """
        [{"Id":"5","Name":"あかり","Party":"045","Score":"900","BattlePower":"70"},
         {"Id":"6","Party":"123","Score":"800","BattlePower":"60"},
         {"Id":"77","Name":"勇者 & co","Party":"012","Score":"700","BattlePower":"50"}]
        """;

    [Fact]
    public void A_first_refresh_gets_an_id_posts_the_player_and_fetches_both_lists()
    {
        using var server = new RankingServer(Healthy);
        using var game = Connected(server.Address);
        Await(game, game.Manager.GetRankingSuccess);

        var requests = server.Requests.ToArray();
        Assert.Equal([CreateId, Post, Top, Around], requests.Select(request => request.Path.Replace("/kaihatu/ferrowyn/", "")));
        Assert.All(requests, request => Assert.Equal(("POST", "Basic YmVsbHJpbmdlcjAxOnMzY3JldC1jbGFuZw=="), (request.Method, request.Authorization)));
        var player = $"Party=012&Name=%E5%8B%87%E8%80%85+%26+co&BattlePower={SaveLoad.CalculationBattlePoint()}&Score=700&Tutorial=11&BossKill=0&Kakin=0&Time=20300401";
        Assert.Equal(["Id=-1&" + player, "Id=77&" + player, "id=77", "id=77"], requests.Select(request => request.Body));

        Assert.Equal((77, 40, 345), (SaveLoad.MySystemData.getID(), SaveLoad.MySystemData.getRanking(), SaveLoad.MySystemData.GetMaxUser()));
        Assert.Equal([(1, "あかり"), (2, null), (3, "勇者 & co")], SaveLoad.RankingData.GetTopRanking().Select(row => (row.Rank, row.Name)));
        Assert.Equal([38, 39, 40], SaveLoad.RankingData.GetAroundRanking().Select(row => row.Rank));
        Assert.DoesNotContain(game.Host.Store.Entries.Values, stored => System.Text.Encoding.UTF8.GetString(Convert.FromBase64String(stored)).Contains("s3cret"));
    }

    [Theory]
    [InlineData(CreateId, 200, "-1", 3)]
    [InlineData(CreateId, 200, "<html>", 1)]
    [InlineData(CreateId, 500, "77", 1)]
    [InlineData(Post, 200, "-1/0", 6)]
    [InlineData(Post, 200, "12", 2)]
    [InlineData(Top, 404, "[]", 3)]
    [InlineData(Top, 200, "HUGE", 3)]
    [InlineData(Top, 200, "null", 3)]
    [InlineData(Top, 200, "<html>", 3)]
    [InlineData(Around, 500, ThreeRows, 4)]
    [InlineData(Around, 200, "", 4)]
    [InlineData(Around, 200, "{]", 4)]
    public void A_bad_answer_ends_the_refresh_without_success(string endpoint, int status, string body, int expectedRequests)
    {
        body = body == "HUGE" ? $"[{new string(' ', 4_000_000)}]" : body;
        using var server = new RankingServer(asked => asked == endpoint ? (status, body) : Healthy(asked));
        using var game = Connected(server.Address);
        Await(game, () => server.Requests.Count >= expectedRequests);
        Idle(game);

        Assert.Equal(expectedRequests, server.Requests.Count);
        Assert.False(game.Manager.GetRankingSuccess());
        Assert.Equal(0, SaveLoad.MySystemData.getFirstLoad());
    }

    [Theory]
    [InlineData(Top, """[{"Id":5,"Name":"あかり","Party":"045","Score":9,"BattlePower":7}]""")]
    [InlineData(Top, """[{"Id":"5","Name":7,"Party":"045","Score":"9","BattlePower":"7"}]""")]
    [InlineData(Around, """[{"Id":"5","Name":"あかり","Party":"045","BattlePower":"7"}]""")]
    [InlineData(Around, """[{"Id":"5","Score":"nine","BattlePower":"7"}]""")]
    [InlineData(Top, """[{"Id":"5","Score":"99999999999999999999","BattlePower":"7"}]""")]
    [InlineData(Around, """[{"Id":"77","Score":"1","BattlePower":"1"},"77"]""")]
    [InlineData(Top, "[null]")]
    [InlineData(Top, "{}")]
    [InlineData(Around, "\"rows\"")]
    [InlineData(Around, "345")]
    public void A_list_whose_rows_cannot_be_read_is_dropped_and_the_refresh_still_succeeds(string endpoint, string body)
    {
        using var server = new RankingServer(asked => asked == endpoint ? (200, body) : Healthy(asked));
        using var game = Connected(server.Address);
        Await(game, game.Manager.GetRankingSuccess);

        Assert.Equal([CreateId, Post, Top, Around], server.Requests.Select(request => request.Path.Replace("/kaihatu/ferrowyn/", "")));
        var stored = SaveFormat.Read(Convert.FromBase64String(game.Host.Store.Get(SaveSystemData.THIS_TAG)!));
        Assert.Equal((1, 1), (SaveLoad.MySystemData.getFirstLoad(), stored.getFirstLoad()));

        var (dropped, read) = endpoint == Top
            ? (SaveLoad.RankingData.GetTopRanking(), SaveLoad.RankingData.GetAroundRanking())
            : (SaveLoad.RankingData.GetAroundRanking(), SaveLoad.RankingData.GetTopRanking());
        Assert.Equal(Enumerable.Repeat(0L, 30), dropped.Select(row => row.Id));
        Assert.Equal([5, 6, 77], read.Select(row => row.Id));
    }

    [Fact]
    public async Task Silence_and_a_refused_connection_are_transport_errors()
    {
        using var server = new RankingServer(_ => null);
        foreach (var address in (string[])[server.Address, RankingServer.UnusedAddress(), "not an address"])
        {
            using var engine = new TestEngine(new HeadlessHost { Settings = Settings(address) });
            var reply = new RankingConnection().Post(Post, new StringContent(""));
            if (address == server.Address)
            {
                SpinWait.SpinUntil(() => !server.Requests.IsEmpty, TimeSpan.FromSeconds(30));
                Assert.False(reply.IsCompleted);
                engine.Clock.Advance(TimeSpan.FromSeconds(RankingConnection.PatienceSeconds));
            }

            Assert.Null(await reply.WaitAsync(TimeSpan.FromSeconds(30)));
        }
    }

    [Fact]
    public void A_reply_that_arrives_after_the_scene_was_reloaded_is_dropped()
    {
        using var reloaded = new ManualResetEventSlim();
        using var server = new RankingServer(asked => reloaded.Wait(TimeSpan.FromSeconds(30)) ? Healthy(asked) : null);
        using var game = Connected(server.Address);
        Await(game, () => !server.Requests.IsEmpty);

        Scene.Load(GameScene.Name);
        game.Step();
        reloaded.Set();
        Idle(game);

        Assert.Equal(WebApi.Unknown, SaveLoad.MySystemData.getID());
        Assert.Single(server.Requests);
    }

    private static (int, string)? Healthy(string endpoint) => (200, endpoint switch { CreateId => " 77\n", Post => "40/345", _ => ThreeRows });

    private static Dictionary<string, string> Settings(string address) =>
        new() { [RankingConnection.AddressSetting] = address, [RankingConnection.CredentialSetting] = Credential };

    private static TestGame Connected(string address) => TestGame.InTown(new GameSetup
    {
        Settings = Settings(address),
        Edit = save => (save.name, save[SAVE_LONG_KIND.KIND_LONG_ALL_SCORE]) = ("勇者 & co", 700),
    });

    /// <summary>Runs at a player's pace, since the network does not hurry with the game's clock.</summary>
    private static void Await(TestGame game, Func<bool> condition) => game.RunUntil(() =>
    {
        Thread.Sleep(16);
        return condition();
    });

    private static void Idle(TestGame game)
    {
        var until = Time.Frame + 20;
        Await(game, () => Time.Frame >= until);
    }
}
