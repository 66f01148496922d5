namespace Ferrowyn.Tools.Shots;

/// <summary>Each scenery of the story stages in mid-fight, named by its kind.</summary>
public static class SceneryShots
{
    public static void Take(Album album)
    {
        foreach (var kind in Enum.GetValues<STAGE_KIND>().Where(kind => Scenery.Of(kind) is not null))
        {
            using var game = SeasonedParty.Enter(album, stage => stage.kind == kind, turn: (int)kind - 1);
            game.Run(2.5);
            game.Tap(new Vector2(100, 0));
            game.Run(0.7);
            album.Take(game, kind.ToString());
        }
    }
}
