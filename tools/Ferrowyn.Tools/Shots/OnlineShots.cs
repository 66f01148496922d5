/*
 * Shows the video offer and then the ranking, its present and the sharing that follows, all in one
 * game. The game stops at the title first, so that the ranking's rows are in the store before the
 * town opens. The video comes first because its bubble floats in the town, which the ranking would
 * cover.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The ranking with its present, and the video offer in town.</summary>
public static class OnlineShots
{
    /// <summary>
    /// A short name with large figures and a very long one with small figures, to try the row's
    /// width from both sides.
    /// </summary>
    private static readonly SaveLoad_Ranking.RankingData[] Housemates =
    [
        new(7, "ことね", 48_211_930, 18_420, "135", 1),
        new(8, "Wendeline the Well-Rested, Keeper of the Very Long Name", 1_920, 640, "624", 2),
    ];

    public static void Take(Album album)
    {
        using var game = TestGame.AtTitle(album.Setup with { Edit = save => save[SAVE_LONG_KIND.KIND_LONG_ALL_SCORE] = 2_304_870 });
        game.Host.Store.Set(LocalRankingBoard.StoreKey, RankingRows.Write(Housemates));
        game.LeaveTitle();
        game.Run(2);
        TakeVideo(album, game);

        var ranking = UIManager.getInstance().UI_Open<UI_RANK>(UI_TYPE.UI_RANK)!;
        game.Run(1);
        album.Take(game, nameof(UI_TYPE.UI_RANK));
        game.Tap(ranking.RankingPresentButton);
        game.Run(0.5);
        album.Take(game, "UI_RANK_present");
        game.Tap("DialogYes");
        game.Run(3);
        album.Take(game, "UI_RANK_share");
    }

    private static void TakeVideo(Album album, TestGame game)
    {
        album.Take(game, "video_bubble");
        // The bubble's position is turned into canvas coordinates, and the tap lands 40 above it.
        game.Tap(Camera.ToCanvas(game.Find<AdsToGiveItemManager>().HukidashiObject.Position) + new Vector2(0, 40));
        game.Run(0.5);
        album.Take(game, "video_offer");
        game.Tap("DialogYes");
        game.Run(2.6);
        album.Take(game, "video");
        // Together with the 2.6 seconds before the picture, the video runs for 8.6 seconds before
        // it is closed.
        game.Run(6);
        game.PressBack();
    }
}
