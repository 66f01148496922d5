/*
 * Plays the free and the crystal lottery in a simulated town game and checks prizes, payment,
 * saved counters and which screen is open afterwards. A typical test enters through VisitLottery,
 * presses a draw button, and calls CloseResult, which waits for the result screen before going
 * back. Prizes and Crystals read the running game's global managers, while game.Stored shows what
 * reached the save, so comparing the two proves that a draw was written out.
 * Many_draws_match_the_rates_dialog skips the buttons and calls the draw code directly.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Ferrowyn.Tests.Town;

public class LotteryTests
{
    /// <summary>
    /// Looked up again on each access, so a test that compares the prizes before and after an
    /// action has to copy them with ToList first.
    /// </summary>
    private static IReadOnlyList<StockItemResult.ItemResultBase> Prizes => UIManager.getInstance().GetItemResultData();

    private static long Crystals => SaveLoad.MaterialData.GetCristal();

    [Fact]
    public void The_first_search_uses_all_ten_draws_saves_them_at_once_and_moves_the_tutorial_on()
    {
        using var game = TestGame.InTown(new GameSetup { StoryProgress = 4, TutorialStep = TutorialStep.SearchHouse });
        game.VisitLottery("FreeGachaTitle");
        game.TapNamed("DrawAll");
        Assert.Equal(10, Prizes.Count);
        // Checked before the result is closed: the spent draws, the tutorial step and the gold
        // must already be in the save while the prizes are still being shown.
        Assert.Equal((0, TutorialStep.PowerUp), (game.Stored[SAVE_KIND.KIND_FREE_GACHA_NUM], game.Stored[SAVE_KIND.KIND_TUTORIAL]));
        Assert.Equal(Total(ITEM_KIND.ITEM_GOLD), game.Stored[SAVE_LONG_KIND.KIND_LONG_GOLD]);

        game.PressBack();
        CloseResult(game);
        // The tutorial dialog freezes the game, hence the time scale of 0. It has to be dismissed
        // before the inn can be closed.
        Assert.Equal((game.Text("Tutorial3"), 0), (game.Dialog.Title, Time.Scale));
        game.PressBack();
        game.Tap("InnClose");
        game.Run(5);
        Assert.True(game.IsOpen(UI_TYPE.UI_TOP_GACHA_SEL));
        Assert.Equal(Total(ITEM_KIND.ITEM_GOLD), SaveLoad.MaterialData.GetShowGold());
    }

    [Fact]
    public void An_empty_stock_counts_down_to_the_next_search()
    {
        using var game = TestGame.InTown();
        game.VisitLottery("FreeGachaTitle");
        game.TapNamed("DrawAll");
        CloseResult(game);
        var prizes = Prizes.ToList();
        // With no draws left the button must do nothing, so the earlier prizes stay in the list.
        game.TapNamed("DrawAll");
        Assert.Equal(prizes, Prizes);

        game.Clock.Advance(TimeSpan.FromMinutes(55));
        game.Step();
        // A new draw comes after an hour. With 55 minutes gone and a few seconds spent on the
        // result, between 4:50 and 4:59 remain; the text stops after the tens digit so that the
        // exact second does not matter.
        Assert.True(game.Shows("Next search in 0:04:5"), game.Describe());
        game.Clock.Advance(TimeSpan.FromMinutes(5));
        game.Step();
        Assert.True(game.Shows(1 + game.Text("FreeGachaUI1")));
    }

    /// <summary>
    /// A draw costs 30 crystals. 95 crystals pay for 95 / 30 = 3 draws and leave 5; 700 would pay
    /// for 23, but the button stops at 10. With 59, enough for one draw, DrawAll still draws
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(29, "DrawOne", 0)]
    [InlineData(59, "DrawAll", 0)]
    [InlineData(95, "DrawOne", 1)]
    [InlineData(95, "DrawAll", 3)]
    [InlineData(700, "DrawAll", 10)]
    public void A_double_click_pays_once_for_what_the_button_offers(long crystals, string buttonName, int draws)
    {
        using var game = AtCrystalLottery(crystals);
        // The position is read once, so the second tap lands on the same spot whatever the first
        // one has put there.
        var point = game.All<Button>().Single(button => button.Entity.Name == buttonName).Position.XY;
        game.Tap(point);
        game.Tap(point);
        Assert.Equal(draws, Prizes.Count);
        Assert.Equal(crystals - 30 * draws, Crystals);
        Assert.Equal((Crystals, draws), (game.Stored[SAVE_LONG_KIND.KIND_LONG_CRISTAL], game.Stored.GetCristalGachaAllNum()));
    }

    [Fact]
    public void Many_draws_match_the_rates_dialog()
    {
        const int Draws = 200_000;
        using var game = AtCrystalLottery(0);
        game.Tap("Detail");
        // Turns each line of the dialog into star count and percentage: a star sign with its
        // digit, then anything without digits, then a whole number before the percent sign. A star
        // count listed twice would make ToDictionary throw.
        var rates = Regex.Matches(game.Dialog.Message, @"★(\d)\D+(\d+)%")
            .ToDictionary(line => int.Parse(line.Groups[1].Value, CultureInfo.InvariantCulture), line => double.Parse(line.Groups[2].Value, CultureInfo.InvariantCulture));

        var table = UIManager.getInstance().GetHomeManager().HomeDropMasterData.GetPrivateHomeDrop();
        var lottery = game.Find<UI_CASTLE_GACHA>();
        // Draws without the button, so a balance of 0 crystals is enough.
        for (var i = 0; i < Draws; i++)
        {
            var row = table[lottery.RandomTreasureKind()];
            TreasureBoxManager.main.SettingGiveDropTreasure(row.TreasureDataList, row.fixednessTreasureDataList);
        }

        var drawn = Prizes.CountBy(prize => Stars(game, prize)).ToDictionary();
        // Comes before the rate check because drawn[rate.Key] would throw for a star count that
        // was never drawn.
        Assert.Equal(rates.Keys.Order(), drawn.Keys.Order());
        // The allowance is half a percentage point. Over 200,000 draws the standard deviation is
        // at most about 0.11 points, so chance alone hardly ever breaks it.
        Assert.All(rates, rate => Assert.InRange(100.0 * drawn[rate.Key] / Draws, rate.Value - 0.5, rate.Value + 0.5));
    }

    [Fact]
    public void The_back_key_closes_a_result_without_leaving_the_lottery_behind_it()
    {
        using var game = TestGame.InTown(new GameSetup { Edit = save => save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 30 });
        game.VisitLottery("FreeGachaTitle");
        game.TapNamed("DrawAll");
        CloseResult(game);
        game.PressBack();
        game.Tap("GachaTitle");
        game.TapNamed("DrawOne");
        CloseResult(game);
        Assert.True(game.IsOpen(UI_TYPE.UI_CASTLE_GACHA));
    }

    /// <summary>
    /// The ten draws use up all 300 crystals, so what is left is the reward alone. A yes gives 100,
    /// enough for three draws, which is why the button then offers 3. The counter returns to 0
    /// after either answer.
    /// </summary>
    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 0)]
    public void The_tenth_crystal_draw_asks_for_a_review(bool agrees, long reward)
    {
        using var game = AtCrystalLottery(300);
        game.TapNamed("DrawAll");
        CloseResult(game);
        game.Tap(agrees ? game.Dialog.YesButton : game.Dialog.NoButton);
        Assert.Equal((reward, 0), (game.Stored[SAVE_LONG_KIND.KIND_LONG_CRISTAL], game.Stored.GetCristalGachaNum()));
        Assert.Equal(agrees, game.Shows("Draw 3×"));
    }

    private static TestGame AtCrystalLottery(long crystals)
    {
        var game = TestGame.InTown(new GameSetup { Edit = save => save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = crystals });
        game.VisitLottery("GachaTitle");
        return game;
    }

    /// <summary>
    /// The back key counts only once the result is open, so this waits for it, for up to five
    /// seconds.
    /// </summary>
    private static void CloseResult(TestGame game)
    {
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_ITEM_RESULT_GACHA), limitSeconds: 5);
        game.PressBack();
    }

    private static long Total(ITEM_KIND kind) => Prizes.Where(prize => prize.kind == kind).Sum(prize => (long)prize.itemVal);

    /// <summary>
    /// Ranks and ordinary item ids start at 0 and stars at 1: a special item of rank 2 has three
    /// stars. Other kinds carry their grade in the item id itself.
    /// </summary>
    private static int Stars(TestGame game, StockItemResult.ItemResultBase prize) =>
        1 + (prize.kind == ITEM_KIND.ITEM_SPECIAL ? game.Manager.specialItemDataBase.GetItemData(prize.itemId)!.Rank : prize.itemId);
}
