/*
 * Checks how collected points turn into item levels and bonuses, using made-up tables from
 * TestItems in place of the game's own. The points live in the save, so a game must be running
 * before a database reads them.
 */
namespace Ferrowyn.Tests.Data;

public class SpecialItemTests
{
    /// <summary>
    /// A level is 100 points and moves the power by a fifth of the base: 10 becomes 12 at level 2
    /// and 20 at level 6. At 50 points the power reads 8, but the item is not owned yet and adds
    /// nothing to the total.
    /// </summary>
    [Theory]
    [InlineData(50, 8, 0)]
    [InlineData(100, 10, 10)]
    [InlineData(250, 12, 12)]
    [InlineData(600, 20, 20)]
    public void An_item_counts_from_its_first_hundred_points_and_gains_a_fifth_a_level(int points, float power, float total)
    {
        using var game = TestGame.NewGame();
        SaveLoad.MySystemData.AddSpecialItem(1, points);

        var items = new SpecialItemDataBase(TestItems.Table("10,ATTACK_UP,CHARA_HIME"));

        Assert.Equal(new(1, points / 100, points % 100), SaveLoad.MySystemData.GetSpecialItemToId(1));
        Assert.Equal(power, items.GetSpecialItemPower(1));
        Assert.Equal([0, 0, 0, 0, 0, total, 0], items.GetAddPower());
    }

    [Fact]
    public void Totals_keep_a_job_s_share_apart_from_everyone_s()
    {
        using var game = TestGame.NewGame();
        var items = new SpecialItemDataBase(TestItems.Table(
            "5,EXP_UP,NONE", "3,EXP_UP,CHARA_MAHOU", "2.9,DAMAGE_ADD,NONE", "4,DAMAGE_ADD,CHARA_MAHOU", "1.5,TIME_UP,NONE", "6,SLIP,CHARA_MAHOU", "50,CRITICAL_UP,NONE", "9,SLIP,NONE"));
        foreach (var id in new[] { 1, 2, 3, 4, 5, 6, 7, 99 })
        {
            SaveLoad.MySystemData.AddSpecialItem(id, 100);
        }

        items.UpdateSpecialItemData();
        // The second update must replace the totals, not add to them.
        items.UpdateSpecialItemData();

        const CHARA_KIND Mage = CHARA_KIND.CHARA_MAHOU;
        Assert.Equal((13f, 8f, 5f), (items.GetAllExpUp(), items.GetExp(Mage), items.GetExp(CHARA_KIND.CHARA_HIME)));
        Assert.Equal((2L, 6L), (items.GetAllAddDamage(), items.GetAddDamage(Mage)));
        Assert.Equal((1.5f, 0f, 6f, 0f), (items.GetAllAddHP(), items.GetAllSlip(), items.GetSlip(Mage), items.GetAddPower(Mage)));
        // Seven of the eight items are owned; id 99 is not in the table and does not count.
        Assert.Equal(87.5f, items.GetAllItemPercent());
    }

    [Fact]
    public void An_empty_party_slot_counts_ten_seconds()
    {
        using var game = TestGame.NewGame();
        SaveLoad.set_party_List(0, CHARA_KIND.CHARA_BRAVER);

        Assert.Equal(35f, GameManager.main.specialItemDataBase.GetPlayerHp());
    }
}
