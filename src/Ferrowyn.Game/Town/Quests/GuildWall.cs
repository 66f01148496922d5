namespace Ferrowyn.Game.Town;

/// <summary>The planks of the guild, behind the quest board and the stage list.</summary>
internal static class GuildWall
{
    public static void Build(Entity screen)
    {
        screen.Child(new Sprite("town_wall", Canvas.Width + 40, Canvas.Height + 40) { Tiled = true });
        Theme.Blocker(screen);
    }
}
