/*
 * Follows rewards from the moment they are granted until they arrive. ItemManager splits gold and
 * crystals into flying pieces and keeps totals of what is still under way, which must return to
 * zero. Two tests compare places in the draw order to see that coins pass over some screens and
 * under others. The rest grant books, treasures and whole tables through TreasureBoxManager and
 * then read the saved stock, the levels or the result screen. Book and Entry build the table
 * entries for them.
 */
using static Ferrowyn.Game.Battle.ItemMove;
using static Ferrowyn.Game.Battle.TreasureBoxDataBase;

namespace Ferrowyn.Tests.Battle;

public sealed class RewardTests
{
    private static ItemManager Coins => ItemManager.main;

    private static TreasureBoxManager Treasure => TreasureBoxManager.main;

    /// <summary>
    /// Gold may split differently from run to run, so it gets a range, while crystals have a fixed
    /// count: 99 must make 99 pieces. An amount of 0 must make none.
    /// </summary>
    [Theory]
    [InlineData(ITEM_TYPE.GOLD, 0, 0, 0)]
    [InlineData(ITEM_TYPE.GOLD, 9, 1, 1)]
    [InlineData(ITEM_TYPE.GOLD, 9_000, 4, 6)]
    [InlineData(ITEM_TYPE.GOLD, 50_000_000_000, 12, 14)]
    [InlineData(ITEM_TYPE.CRISTAL, 99, 99, 99)]
    [InlineData(ITEM_TYPE.CRISTAL, 250, 52, 52)]
    public void An_amount_splits_into_pieces_that_add_up_and_all_arrive(ITEM_TYPE type, long amount, int fewest, int most)
    {
        using var game = TestGame.InTown();
        Coins.createItem(Vector3.Zero, amount, type);
        Assert.InRange(game.All<ItemMove>().Count, fewest, most);
        // Only one type is in flight, so the other total is 0 and the sum is the whole amount.
        Assert.Equal((amount, amount), (game.All<ItemMove>().Sum(piece => piece.coinVal), Coins.AllMoney + Coins.AllCristal));

        game.WaitForCoins();
        Assert.Equal((0, 0), (Coins.AllMoney, Coins.AllCristal));
    }

    [Fact]
    public void A_release_bursts_only_what_was_held_and_a_full_pool_holds_nothing_back()
    {
        using var game = TestGame.InTown();
        Coins.createItem(Vector3.Zero, 500, ITEM_TYPE.GOLD);
        Coins.SettingWaitMaterial(300, ITEM_TYPE.GOLD);
        Coins.CreateWaitMaterial(ITEM_TYPE.GOLD);
        // The first release already sent off the 300 held, so this one must add nothing: 500 + 300
        // stays 800.
        Coins.CreateWaitMaterial(ITEM_TYPE.GOLD);
        Assert.Equal((800, 800), (game.All<ItemMove>().Sum(piece => piece.coinVal), Coins.AllMoney));

        // Asks for more pieces than the pool has left. The count stops at MAX_ITEM, and the totals
        // must still come back to zero after the flight.
        Coins.createItem(Vector3.Zero, 199, ITEM_TYPE.CRISTAL);
        Assert.Equal(ItemManager.MAX_ITEM, game.All<ItemMove>().Count);
        game.WaitForCoins();
        Assert.Equal((0, 0), (Coins.AllMoney, Coins.AllCristal));
    }

    [Fact]
    public void Coins_in_flight_pass_over_the_screens_and_under_an_open_dialog()
    {
        using var game = TestGame.InTown();
        SaveLoad.SetTutorialFirstHelp(TutorialStep.FillSpecial);
        game.StartStage(1);
        game.Run(2);
        Coins.createItem(new Vector3(150, 0, 0), 300, ITEM_TYPE.GOLD);
        // Long enough for the coins to be on their way but not yet collected when the dialog
        // opens.
        game.Run(0.5);

        // The full gauge's lesson stops the time, and the coins with it, in mid-air.
        PlayerManager.main.GetPlayer(0)!.getStatus().addSp(GameConst.MAX_SP);
        game.Step();
        Assert.Equal((game.Text("Tutorial9"), 0), (game.Dialog.Title, Time.Scale));

        var drawn = Drawn();
        var (screens, coins, dialog) = (Places<UIBase>(drawn), Places<ItemMove>(drawn), Places<DialogBase>(drawn));
        Assert.All(new[] { screens, coins, dialog }, Assert.NotEmpty);
        // A higher index is drawn later and so lies in front. Comparing the highest screen with
        // the lowest coin covers every pair at once.
        Assert.True(screens.Max() < coins.Min(), "a coin went beneath a screen");
        Assert.True(coins.Max() < dialog.Min(), "a coin went over the dialog");
    }

    [Fact]
    public void Coins_in_flight_pass_over_the_status_bar_and_the_town_screens_and_under_a_result_screen()
    {
        using var game = TestGame.InTown();
        var search = UIManager.Instance.UI_Open(UI_TYPE.UI_PRIVATE_HOME)!;
        var result = UIManager.Instance.UI_Open(UI_TYPE.UI_ITEM_RESULT)!;
        Coins.createItem(Vector3.Zero, 300, ITEM_TYPE.GOLD);
        game.Run(0.5);

        var drawn = Drawn();
        // Compares with one particular screen, because Places<UIBase> would lump together the
        // status bar, the search and the result screen, which belong on different sides of the
        // coins.
        int[] Of(UIBase screen) => [.. drawn.Index().Where(entry => entry.Item.GetInParents<UIBase>() == screen).Select(entry => entry.Index)];
        var (home, town, coins, window) = (Of(UI_HOME.main!), Of(search), Places<ItemMove>(drawn), Of(result));
        Assert.All(new[] { home, town, coins, window }, Assert.NotEmpty);
        Assert.True(Math.Max(home.Max(), town.Max()) < coins.Min(), "a coin went beneath the status bar or the search");
        Assert.True(coins.Max() < window.Min(), "a coin went over the result screen");
    }

    private static List<Entity> Drawn()
    {
        // Collected anew on each call, so the list shows the order at that moment and must be
        // taken after the coins have been created.
        var order = new DrawOrder();
        order.Collect();
        return [.. Enumerable.Range(0, order.Count).Select(i => order[i].Visual.Entity)];
    }

    /// <summary>
    /// Gives the draw positions of the entities that have a T among their parents, in rising order.
    /// The result can be empty, and Min and Max would throw on that, so callers check it first.
    /// </summary>
    private static int[] Places<T>(List<Entity> drawn)
        where T : class => [.. drawn.Index().Where(entry => entry.Item.GetInParents<T>() is not null).Select(entry => entry.Index)];

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(1f, 0)]
    [InlineData(2f, 1)]
    [InlineData(2.01f, 2)]
    [InlineData(4f, 2)]
    public void A_roll_picks_by_the_running_weight(float roll, int expected) =>
        Assert.Equal(expected, TreasureBoxManager.Pick([Book(0, 1), Book(1, 1), Book(2, 2)], roll)!.itemId);

    [Fact]
    public void A_table_grants_all_its_fixed_entries_and_one_pick_and_the_result_screen_lets_the_gold_fly()
    {
        using var game = TestGame.InTown(new GameSetup { Edit = save => save[SAVE_KIND.KIND_STAGE_CLEAR] = 500 });
        MakeSpecialItemParameterWindow.MemoryBeforeItemData();
        // The first list yields one pick, and the second is granted in full.
        Treasure.SettingGiveDropTreasure([Book(1, 1), Book(2, 1)], [Entry(ITEM_KIND.ITEM_GOLD, 0, 1000), Entry(ITEM_KIND.ITEM_CRISTAL, 0, 7), Book(4, 1000)]);
        var stock = SaveLoad.MaterialData;
        // Either book of the first list may be picked, so their counts are added and must make
        // exactly 1. The gold entry names 1000, but the stock receives 1500 in this save.
        Assert.Equal((1500, 7, 1, 1), (stock.getGold(), stock.GetCristal(), stock.GetSkillBock(4), stock.GetSkillBock(1) + stock.GetSkillBock(2)));
        // The stock already holds the gold, but the amount shown lags behind until the coins have
        // landed.
        Assert.Equal(0, stock.GetShowGold());

        var screen = UIManager.Instance.UI_Open(UI_TYPE.UI_ITEM_RESULT)!;
        game.WaitForCoins();
        Assert.Equal((1500, 7), (stock.GetShowGold(), stock.GetShowCristal()));
        Assert.Equal(["1500", "7", "★5"], screen.Entity.GetInChildren<Button>().SkipLast(1).SelectMany(TestEngine.TextsOn));
        game.TapText("★5");
        Assert.True(game.Shows(GetBockDetail(4)));
    }

    [Fact]
    public void A_skill_book_first_teaches_and_then_brings_the_awakening_nearer()
    {
        using var game = TestGame.InTown();
        const CHARA_KIND samurai = CHARA_KIND.CHARA_SAMURAI;
        SaveLoad.MaterialData.AddSkillBock(2, 2);

        // Teaching the skill brings no awakening, so the gain is 0. The second book finds the
        // skill known and returns the gain instead.
        Assert.Equal(0, Treasure.SettingGiveBockTreasure(samurai, 2));
        Assert.True(UIManager.Instance.GetItemResultData().Single().isNewDrop);
        var gain = Treasure.SettingGiveBockTreasure(samurai, 2);

        Assert.InRange(gain, 50, 99);
        // Both books are used up. The level stays at 1, and the gain is stored as awakening
        // progress; a book of kind 2 belongs to skill slot 3 here.
        Assert.Equal((1, gain, 0), (SaveLoad.get_skill_Level(samurai, 3), SaveLoad.GetSkillAwakeningPar(samurai, 3), SaveLoad.MaterialData.GetSkillBock(2)));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 50, 99)]
    [InlineData(3, 25, 49)]
    public void A_treasure_gains_less_the_higher_its_level(int level, int least, int most)
    {
        const int id = 41;
        // A level corresponds to 100 points, so 300 puts the treasure at level 3. A gain of 30
        // would then be saved as level 3 with 30, whereas a first find is saved as level 1 with 0.
        using var game = TestGame.InTown(new GameSetup { Edit = save => save.AddSpecialItem(id, level * 100) });
        var gain = Treasure.GiveItemAndMakeResultMsg(Entry(ITEM_KIND.ITEM_SPECIAL, id, 1));
        Assert.InRange(gain, least, most);
        Assert.Equal(new Save_SpecialItemStatus(id, Math.Max(level, 1), gain), SaveLoad.MySystemData.GetSpecialItemToId(id));
    }

    /// <summary>
    /// The weight replaces the one set by Entry and is what Pick adds up; the amount is always a
    /// single book.
    /// </summary>
    private static TreasureData Book(int kind, float weight) => Entry(ITEM_KIND.ITEM_KEY, kind, 1) with { itemPar = weight };

    private static TreasureData Entry(ITEM_KIND kind, int id, int amount) => new(kind, id, 1000, amount, amount, CHARA_KIND.CHARA_MAX);
}
