/*
 * Steps a scripted game through the treasure pages and then through reward windows, checking the
 * screen after each tap on an item and taking one picture per page. The two passes use separate
 * games: the catalogue starts from a save edited by Collector, the rewards from the album's plain
 * setup. Both read the item table through GameManager.main once their game has been started.
 */
using static Ferrowyn.Game.Data.SpecialItemBase;

namespace Ferrowyn.Tools.Shots;

/// <summary>Every treasure, on its page of the catalogue and as a reward.</summary>
public static class TreasureShots
{
    private static SpecialItemDataBase Items => GameManager.main.specialItemDataBase;

    public static void Take(Album album)
    {
        Catalogue(album);
        Rewards(album);
    }

    private static void Catalogue(Album album)
    {
        using var game = TestGame.InTown(album.Setup with { Edit = Collector });
        game.VisitInn("yadoUI4");
        // The range leaves out the highest enum value, so it gets no page tapped.
        foreach (var place in Enum.GetValues<SPECIAL_ITEM_PLACE>()[..^1])
        {
            game.TapNamed($"Place{(int)place}");
            foreach (var (index, item) in Items.GetItemDataToPlace(place).Index())
            {
                game.TapNamed($"Item{index}");
                album.Check(game, $"treasure {item.id}");
            }

            game.Run(1);
            album.Take(game, $"Treasures_{place}");
        }
    }

    private static void Rewards(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        // The last page may be short: 23 items give pages of 10, 10 and 3. Tap names restart at 0
        // on each page.
        foreach (var (page, items) in Items.itemDatas.Chunk(10).Index())
        {
            MakeSpecialItemParameterWindow.MemoryBeforeItemData();
            UIManager.Instance.ClearItemResultData();
            TreasureBoxManager.main.SettingGiveDropTreasure([], [.. items.Select(DropOf)]);
            UIManager.Instance.UI_Open(UI_TYPE.UI_ITEM_RESULT_GACHA);
            game.Run(1);
            foreach (var (index, item) in items.Index())
            {
                game.TapNamed($"{index}");
                album.Check(game, $"reward {item.id}");
            }

            game.Run(1);
            album.Take(game, $"Rewards_{page}");
            game.PressBack();
        }
    }

    private static TreasureBoxDataBase.TreasureData DropOf(SpecialItemBase item) => new(ITEM_KIND.ITEM_SPECIAL, item.id, 0, 1, 0, CHARA_KIND.CHARA_MAX);

    /// <summary>Owns everything at a level of two digits, which makes the names as long as they get.</summary>
    private static void Collector(SaveSystemData save)
    {
        foreach (var (index, row) in MasterTable.Load("specialItem_master").Rows.Index())
        {
            // The second argument stays within 1100 to 1999 and varies by row: index 0 gives 1100,
            // 1 gives 1167, and 14 wraps round to 1138.
            save.AddSpecialItem(row.Int(0), 1100 + index * 67 % 900);
        }
    }
}
