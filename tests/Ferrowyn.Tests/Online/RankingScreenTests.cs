/*
 * Checks the ranking screen and its daily present in a simulated game, with the local board kept
 * in the host's store. Each test starts a TestGame first, because the rest goes through static
 * state such as SaveLoad and UI_RANK.main. Taps and the test clock then move the screen on.
 */
namespace Ferrowyn.Tests.Online;

public sealed class RankingScreenTests
{
    /// <summary>
    /// The share of players decides, not the bare rank: 10 of 1000 is 1% and pays 26, 11 pays 24,
    /// and 2 of 50 is 4% and also pays 24. Rank 1 of 1 would be 100%, yet it pays 30, so first
    /// place goes before any share.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(10, 1000, 26)]
    [InlineData(11, 1000, 24)]
    [InlineData(51, 1000, 22)]
    [InlineData(800, 1000, 12)]
    [InlineData(801, 1000, 10)]
    [InlineData(2, 50, 24)]
    public void The_present_follows_the_bracket(int rank, int players, int expected)
    {
        using var game = TestGame.AtTitle();
        SaveLoad.MySystemData.setRank(rank);
        SaveLoad.MySystemData.SetMaxUser(players);
        new RankingPresentCalculation().Calculation(out var present, out _);
        Assert.Equal(expected, present);
    }

    [Theory]
    [InlineData("RankingShareClose", 30, 0)]
    [InlineData("RankingShareLink", 60, 1)]
    public void The_present_is_paid_once_a_day_and_once_more_for_sharing(string answer, int crystals, int pagesOpened)
    {
        using var game = TestGame.InTown(new GameSetup { Settings = { ["FERROWYN_SHARE_URL"] = "https://example.org/share" } });
        game.Tap("HomeUnder5");
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_RANK));
        game.Run(1);
        game.Tap(UI_RANK.main.RankingPresentButton);
        game.Tap("DialogYes");
        game.Tap(answer);

        Assert.Equal((crystals, pagesOpened), (SaveLoad.MaterialData.GetCristal(), game.Host.OpenedUrls.Count));
        Assert.False(UI_RANK.main.RankingPresentButton.Enabled);
        // The button stays off until the clock has passed a day, and the game needs a step to
        // notice.
        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Step();
        Assert.True(UI_RANK.main.RankingPresentButton.Enabled);
    }

    [Fact]
    public void The_local_board_ranks_this_machines_players_and_shows_their_names_as_plain_text()
    {
        using var game = TestGame.AtTitle();
        game.Host.Store.Set(LocalRankingBoard.StoreKey, RankingRows.Write([new(4, "[ff0000]Red\nRiding" + new string('g', 5000), 50, 9, "4100100", 1)]));
        game.LeaveTitle();
        UIManager.getInstance().UI_Open(UI_TYPE.UI_RANK);
        game.Run(1);

        // The stored row has id 4 and score 50, so the player gets the next id, 5, and rank 2
        // behind it.
        Assert.Equal((5, 2), (SaveLoad.MySystemData.getID(), SaveLoad.MySystemData.getRanking()));
        var name = Assert.Single(game.Labels, label => label.Text.StartsWith("1:[ff0000]Red Riding"));
        Assert.False(name.ReadsTags || name.Overflows);
        Assert.Equal(new Color(1, 0, 0), Assert.Single(game.Labels, label => label.Text == "2:Robin").Color);
        Assert.Equal([CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.NONE, CHARA_KIND.NONE], SaveLoad_Ranking.ConvertRankingPartyTextToIdList("4100100"));
    }

    [Fact]
    public void A_rehearsed_refresh_runs_the_local_board_and_leaves_the_real_one_and_the_save_alone()
    {
        using var game = TestGame.AtTitle();
        // ToDictionary takes a copy, so a write during the rehearsal cannot change both sides of
        // the comparison.
        var before = game.Host.Store.Entries.ToDictionary();

        RankingConnection.Rehearse();

        Assert.Equal(before, game.Host.Store.Entries);
    }
}
