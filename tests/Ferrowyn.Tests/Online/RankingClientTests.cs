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
        Assert.DoesNotContain(game.Host.Store.Entries.Values, stored => stored.Contains("s3cret") || Decoded(stored).Contains("s3cret"));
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

    [Fact]
    public void A_service_left_for_the_board_on_this_machine_is_sent_its_own_id_on_return()
    {
        using var server = new RankingServer(Healthy);
        var game = Connected(server.Address);
        try
        {
            Await(game, game.Manager.GetRankingSuccess);

            game = StartAgain(game, address: null);
            Assert.Equal(1, SaveLoad.MySystemData.getID());
            Assert.Equal([1], LocalBoard(game).Select(row => row.Id));

            game = StartAgain(game, server.Address);
            Assert.Equal([$"{CreateId} Id=-1", $"{Post} Id=77", $"{Post} Id=77"], Sent(server));
            Assert.Equal(77, SaveLoad.MySystemData.getID());
        }
        finally
        {
            game.Dispose();
        }
    }

    [Fact]
    public void The_board_on_this_machine_is_sent_its_own_id_after_a_service_gave_another()
    {
        using var server = new RankingServer(Healthy);
        var game = Connected(address: null);
        try
        {
            Await(game, game.Manager.GetRankingSuccess);
            Assert.Equal(1, SaveLoad.MySystemData.getID());

            game = StartAgain(game, server.Address);
            Assert.Equal([$"{CreateId} Id=-1", $"{Post} Id=77"], Sent(server));

            game = StartAgain(game, address: null);
            Assert.Equal(1, SaveLoad.MySystemData.getID());
            Assert.Equal([(1L, "勇者 & co")], LocalBoard(game).Select(row => (row.Id, row.Name)));
            Assert.Equal([$"{CreateId} Id=-1", $"{Post} Id=77"], Sent(server));
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>
    /// The save's id, what lies beside it in the store ("HERE" standing for the test service's name), and what the service
    /// is sent first. Some are left by a crash between the two writes of a new id: the record has it, the save not yet.
    /// </summary>
    [Theory]
    [InlineData(4242, null, false, $"{Post} Id=4242")]
    [InlineData(4242, """{"this machine":4242}""", false, $"{CreateId} Id=-1")]
    [InlineData(4242, """{"this machine":4242,"HERE":55}""", false, $"{Post} Id=55")]
    [InlineData(-1, """{"HERE":55}""", false, $"{Post} Id=55")]
    [InlineData(55, """{"//127.0.0.1:1":55}""", false, $"{CreateId} Id=-1")]
    [InlineData(55, """{"HERE":""", true, $"{CreateId} Id=-1")]
    [InlineData(55, """{"HERE":"55","this machine":4242}""", true, $"{CreateId} Id=-1")]
    [InlineData(55, "[55]", true, $"{CreateId} Id=-1")]
    public void A_save_is_sent_only_an_id_that_this_service_gave_or_one_of_unknown_source(int savedId, string? record, bool damaged, string firstSent)
    {
        using var server = new RankingServer(Healthy);
        using var game = TestGame.AtTitle(new GameSetup { Settings = Settings(server.Address), Edit = save => save.setID(savedId) });
        if (record is not null)
        {
            game.Host.Store.Set(IdsKey, record.Replace("HERE", $"//127.0.0.1:{new Uri(server.Address).Port}"));
        }

        var errors = game.ExpectErrors(() =>
        {
            game.Restart();
            game.LeaveTitle();
            Await(game, game.Manager.GetRankingSuccess);
        });

        Assert.Equal(firstSent, Sent(server)[0]);
        Assert.Equal(damaged ? 1 : 0, errors.Count(error => error.Contains("ranking ids")));

        // Whatever the save brought, this service's id is now known as its own, and the next start sends it.
        var given = SaveLoad.MySystemData.getID();
        game.Restart();
        game.LeaveTitle();
        Await(game, game.Manager.GetRankingSuccess);
        Assert.Equal($"{Post} Id={given}", Sent(server)[^1]);
    }

    [Theory]
    [InlineData("https://Ranking.Example.com", "//ranking.example.com")]
    [InlineData("http://ranking.example.com:80/", "//ranking.example.com")]
    [InlineData("http://bellringer01:s3cret@ranking.example.com/", "//ranking.example.com")]
    [InlineData("http://ranking.example.com:8080/ferrowyn//", "//ranking.example.com:8080/ferrowyn")]
    [InlineData("https://ranking.example.com:80", "//ranking.example.com:80")]
    [InlineData("not an address", "not an address")]
    [InlineData(null, "this machine")]
    public void A_service_is_named_by_where_it_lives(string? address, string name) => Assert.Equal(name, RankingIds.ServiceAt(address));

    [Fact]
    public void A_new_id_that_cannot_be_kept_beside_the_save_is_not_used()
    {
        using var server = new RankingServer(Healthy);
        using var game = TestGame.AtTitle(new GameSetup { Settings = Settings(server.Address) });
        game.Host.Store.FailsWrites = true;
        var errors = game.ExpectErrors(() =>
        {
            game.LeaveTitle();
            Await(game, () => !server.Requests.IsEmpty);
            Idle(game);
        });

        Assert.Contains(errors, error => error.StartsWith("The ranking ids could not be kept"));
        Assert.Equal([$"{CreateId} Id=-1"], Sent(server));
        Assert.Equal(WebApi.Unknown, SaveLoad.MySystemData.getID());
    }

    [Fact]
    public void A_start_with_debug_help_posts_no_id_so_claims_none_but_still_asks_for_one()
    {
        using var server = new RankingServer(Healthy);
        var game = TestGame.InTown(new GameSetup { Settings = new() { ["FERROWYN_DEBUG"] = "1" }, Edit = save => save.setID(4242) });
        try
        {
            Idle(game);
            game.Host.Settings.Remove("FERROWYN_DEBUG");
            game = StartAgain(game, server.Address);
            Assert.Equal([$"{Post} Id=4242"], Sent(server));

            game.Host.Settings.Remove(RankingConnection.AddressSetting);
            game.Host.Settings["FERROWYN_DEBUG"] = "1";
            game = game.Relaunch();
            game.LeaveTitle();
            Await(game, () => SaveLoad.MySystemData.getID() == 1);
            Assert.Equal([1], LocalBoard(game).Select(row => row.Id));
        }
        finally
        {
            game.Dispose();
        }
    }

    [Theory]
    [InlineData("deleted in the settings")]
    [InlineData("unreadable")]
    [InlineData("missing")]
    public void A_new_game_in_place_of_a_save_has_no_id_at_any_service(string save)
    {
        using var server = new RankingServer(Healthy);
        var game = Connected(address: null);
        try
        {
            Await(game, game.Manager.GetRankingSuccess);
            game = StartAgain(game, server.Address);
            Assert.Equal(77, SaveLoad.MySystemData.getID());

            if (save == "deleted in the settings")
            {
                game.Tap("Setting1");
                game.Tap("Setting8");
                for (var question = 0; question < 3; question++)
                {
                    game.Tap(game.Dialog.YesButton);
                }

                game.Tap(game.Dialog.OkButton);
                game.RunUntil(() => game.IsOpen(UI_TYPE.UI_LANGUAGE), limitSeconds: 5);

                // The board on this machine forgets the player although another service was in use.
                Assert.Empty(LocalBoard(game));
            }
            else
            {
                ChangeSave(game, save);
                game.ExpectErrors(game.Restart);
            }

            Assert.Equal(WebApi.Unknown, SaveLoad.MySystemData.getID());
            game.Host.Settings.Remove(RankingConnection.AddressSetting);
            ChangeSave(game, save);
            game.ExpectErrors(game.Restart);
            Assert.Equal(WebApi.Unknown, SaveLoad.MySystemData.getID());
        }
        finally
        {
            game.Dispose();
        }
    }

    private static void ChangeSave(TestGame game, string save)
    {
        if (save == "unreadable")
        {
            game.Host.Store.Set(SaveSystemData.THIS_TAG, "a wreck");
        }
        else if (save == "missing")
        {
            game.Host.Store.Entries.Remove(SaveSystemData.THIS_TAG);
        }
    }

    private static (int, string)? Healthy(string endpoint) => (200, endpoint switch { CreateId => " 77\n", Post => "40/345", _ => ThreeRows });

    private static Dictionary<string, string> Settings(string address) =>
        new() { [RankingConnection.AddressSetting] = address, [RankingConnection.CredentialSetting] = Credential };

    private static TestGame Connected(string? address) => TestGame.InTown(new GameSetup
    {
        Settings = address is null ? [] : Settings(address),
        Edit = save => (save.name, save[SAVE_LONG_KIND.KIND_LONG_ALL_SCORE]) = ("勇者 & co", 700),
    });

    private const string IdsKey = "RANKING_IDS";

    private static string Decoded(string base64)
    {
        var bytes = new byte[base64.Length];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? System.Text.Encoding.UTF8.GetString(bytes, 0, length) : "";
    }

    /// <summary>Quits, and starts again in town with the service at this address, or with none.</summary>
    private static TestGame StartAgain(TestGame game, string? address)
    {
        if (address is null)
        {
            game.Host.Settings.Remove(RankingConnection.AddressSetting);
        }
        else
        {
            game.Host.Settings[RankingConnection.AddressSetting] = address;
        }

        var next = game.Relaunch();
        next.LeaveTitle();
        Await(next, next.Manager.GetRankingSuccess);
        return next;
    }

    /// <summary>The id requests and posts that the service received, each as its endpoint and the id it carried.</summary>
    private static List<string> Sent(RankingServer server) =>
    [
        .. server.Requests.Where(request => request.Path.EndsWith(CreateId) || request.Path.EndsWith(Post))
            .Select(request => $"{request.Path.Split('/')[^1]} {request.Body.Split('&')[0]}"),
    ];

    private static List<SaveLoad_Ranking.RankingData> LocalBoard(TestGame game) =>
        RankingRows.Read(RankingRows.Parse(game.Host.Store.Get(LocalRankingBoard.StoreKey))!.Value)!;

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
