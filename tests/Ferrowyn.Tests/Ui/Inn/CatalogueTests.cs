/*
 * Checks the inn's catalogue of special items, and the report of what has grown since a snapshot.
 * Grant is the shared step: it adds points to an item in the save, then has the item database
 * update itself. The report's calls have an order: MemoryBeforeItemData first, then a change, then
 * the question whether anything differs and the message about it.
 */
using static Ferrowyn.Game.Ui.MakeSpecialItemParameterWindow;

namespace Ferrowyn.Tests.Ui;

public class CatalogueTests
{
    /// <summary>
    /// A level takes 100 points and the gauge shows the rest. 40 points reach no level, so the name
    /// stays hidden; 100 give the first level, without a suffix, at 0%; 325 give the third, "+2",
    /// at 25%.
    /// </summary>
    [Theory]
    [InlineData(40, null, "40%")]
    [InlineData(100, "", "0%")]
    [InlineData(325, "+2", "25%")]
    public void An_item_is_named_and_described_from_its_first_level_on(int points, string? suffix, string gauge)
    {
        using var game = TestGame.InTown();
        var items = game.Manager.specialItemDataBase;
        var item = items.GetItemDataToPlace(SpecialItemBase.SPECIAL_ITEM_PLACE.CAVE)[0];
        Grant(game, item, points);
        game.VisitInn("yadoUI4");
        game.TapNamed($"Place{(int)item.Special_Item_Place}");
        game.TapNamed("Item0");

        var card = game.All<Button>().Single(button => button.Entity.Name == "Item0");
        Assert.Equal([suffix is null ? "????" : item.GetName() + suffix, gauge], TestGame.TextsOn(card));
        Assert.True(game.Shows(suffix is null ? game.Text("SpecialItemUI1") : item.GetDetail(items, isLibrary: true)));
    }

    [Fact]
    public void The_change_report_lists_only_what_grew_since_the_snapshot()
    {
        using var game = TestGame.InTown();
        var attack = game.Manager.specialItemDataBase.itemDatas.Where(item => item.specialItemType == SpecialItemBase.SPECIAL_ITEM_TYPE.ATTACK_UP).ToList();
        var forAll = attack.First(item => item.charaKind == CHARA_KIND.NONE);
        var forHero = attack.First(item => item.charaKind == CHARA_KIND.CHARA_BRAVER);

        MemoryBeforeItemData();
        Assert.False(IsDifferenceSpecialItem());
        Grant(game, forAll, 100);
        Assert.Equal(FormattableString.Invariant($"[0909ff]Everyone's attack +{forAll.power:F2}%[-]\n"), MakeDifferenceItemPowerUpMsg());

        // A new snapshot before each change keeps earlier gains out of the next message, which is
        // compared as a whole.
        MemoryBeforeItemData();
        Grant(game, forHero, 100);
        Assert.True(IsDifferenceSpecialItem());
        Assert.Equal(FormattableString.Invariant($"[0909ff]Hero's attack up {forHero.power:F2}%[-]\n"), MakeDifferenceItemPowerUpMsg());

        MemoryBeforeItemData();
        TreasureBoxManager.main.SettingGiveBockTreasure(CHARA_KIND.CHARA_HIME, 0);
        Assert.True(IsDifferenceSpecialItem());
        Assert.StartsWith("[000000]Princess learned ", MakeDifferenceItemPowerUpMsg());
    }

    private static void Grant(TestGame game, SpecialItemBase item, int points)
    {
        SaveLoad.MySystemData.AddSpecialItem(item.id, points);
        game.Manager.specialItemDataBase.UpdateSpecialItemData();
    }
}
