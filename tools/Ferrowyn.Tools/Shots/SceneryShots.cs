namespace Ferrowyn.Tools.Shots;

/// <summary>Each scenery of the story stages in mid-fight, named by its kind.</summary>
public static class SceneryShots
{
    public static void Take(Album album)
    {
        foreach (var kind in Enum.GetValues<STAGE_KIND>().Where(kind => Scenery.Of(kind) is not null))
        {
            using var game = TestGame.InTown(album.Setup);
            game.StartStage(StageDataBaseManager.getInstance().StageList.First(stage => stage.kind == kind).stageId);
            game.Run(2.5);
            game.Tap(new Vector2(100, 0));
            game.Run(1.6);
            album.Take(game, kind.ToString());
        }
    }
}
