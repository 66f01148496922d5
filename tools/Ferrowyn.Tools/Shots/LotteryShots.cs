/*
 * Opens the lottery building and goes through its two lotteries in one game: the screen, the talk,
 * then a draw. The back press after the first lottery returns to the door, where the second is
 * chosen.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The lottery building's door and both lotteries, before and during a draw.</summary>
public static class LotteryShots
{
    public static void Take(Album album)
    {
        // The crystals are put into the save before the start, so that the draws below find them.
        using var game = TestGame.InTown(album.Setup with { Edit = save => save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 340 });
        game.Visit(UI_HOME_UnderUI.GACHA);
        game.Run(1);
        album.Take(game, nameof(UI_TYPE.UI_TOP_GACHA_SEL));

        game.Tap("FreeGachaTitle");
        game.Run(4);
        album.Take(game, nameof(UI_TYPE.UI_PRIVATE_HOME));
        InnShots.CheckTalk(album, game, "FreeGachaTitle", "FreeGachaMsg", 10);
        Draw(album, game, "UI_PRIVATE_HOME_chests");
        game.PressBack();

        game.Tap("GachaTitle");
        game.Run(4);
        album.Take(game, nameof(UI_TYPE.UI_CASTLE_GACHA));
        InnShots.CheckTalk(album, game, "GachaMsgTitle", "GachaMsg", 8);
        game.Tap("Detail");
        game.Run(1);
        album.Take(game, "UI_CASTLE_GACHA_rates");
        game.PressBack();
        Draw(album, game, "UI_CASTLE_GACHA_chests");
        // Has to follow the last draw, whose closing back press is what can bring the prompt up.
        album.Check(game, "the review prompt");
    }

    /// <summary>
    /// Needs an open lottery and leaves it open. The chests are taken 3 seconds into the draw; the
    /// result then gets 5 seconds before a back press closes it.
    /// </summary>
    private static void Draw(Album album, TestGame game, string name)
    {
        game.TapNamed("DrawAll");
        game.Run(3);
        album.Take(game, name);
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_ITEM_RESULT_GACHA));
        game.Run(5);
        game.PressBack();
    }
}
