/*
 * Checks the shared helpers for battle speed, debug logging, sharing and random names, each
 * against a fresh game whose save or host settings the test changes first.
 */
namespace Ferrowyn.Tests.Services;

public class LibraryTests
{
    [Fact]
    public void The_fast_speed_grows_with_the_stage_s_best_level()
    {
        using var game = TestGame.NewGame();
        GameManager.main.GetBattleManager().NowStageId = 1;
        foreach (var (best, speed) in new[] { (14, 1.5f), (15, 1.75f), (30, 2f), (99, 2.25f), (100, 2.5f) })
        {
            // The best level is stored under the stage id chosen above. The pairs 14/15 and 99/100
            // stand on either side of a change in speed.
            SaveLoad.MySystemData.save_stage_levelMemory[1] = best;
            Assert.Equal(speed, Library.GetAutoBattleGameSpeed());
        }
    }

    [Fact]
    public void Debug_logging_is_off_until_the_setting_turns_it_on()
    {
        using var game = TestGame.NewGame();
        Library.LogNumber("quiet", 99);
        Library.LogError("quiet");
        Assert.Equal("", Library.DebugMsg);

        // The new setting is followed by a restart before it is expected to count. Clearing the
        // log then drops whatever the start itself wrote, so only the two numbers below decide the
        // result: 14 is left out, 15 is kept.
        game.Host.Settings["FERROWYN_DEBUG"] = "1";
        game.Restart();
        Library.DebugMsgClear();
        Library.LogNumber("low", 14);
        Library.LogNumber("high", 15);

        Assert.Equal("\nhigh", Library.DebugMsg);
    }

    [Fact]
    public void Sharing_opens_only_a_page_that_is_set_with_its_text_escaped()
    {
        using var game = TestGame.NewGame();
        Library.OpenTwitter(3, CHARA_KIND.CHARA_HIME);
        Library.FacebockForWebPlayer();
        Library.openReview();
        Assert.Empty(game.Host.OpenedUrls);

        // An unescaped & in this address would end the text early and turn x=2 into a parameter of
        // its own. The post address already has a query, which must survive.
        game.Host.Settings["FERROWYN_STORE_URL"] = "https://store.example/?id=1&x=2";
        game.Host.Settings["FERROWYN_POST_URL"] = "https://post.example/new?via=game";
        Library.OpenTwitter(3, CHARA_KIND.CHARA_HIME);

        var query = System.Web.HttpUtility.ParseQueryString(Assert.Single(game.Host.OpenedUrls).Query);
        Assert.Equal("game", query["via"]);
        Assert.EndsWith("3位　今使ってるジョブは姫https://store.example/?id=1&x=2 #フェロウィン ", query["text"]);
    }

    [Fact]
    public void Only_a_Japanese_player_is_offered_one_of_the_137_names()
    {
        using var game = TestGame.NewGame();
        Assert.Equal(137, Library.RandamName.Distinct().Count(name => name.Length <= GameConst.MAX_NAME_LENGTH));
        Assert.Contains(Library.getRandomName(), Library.RandamName);

        SaveLoad.MySystemData.SetLanguage(LANGUAGE_TYPE.ENG);

        Assert.Equal("User-1", Library.getRandomName());
    }
}
