/*
 * Checks a battle's scenery through the StageMaker of a freshly started game. The tests cover
 * three things: the ground and object layers leave no gap while they scroll, each layer moves at
 * its own speed, and stage 205 shows its stars over the expected ground picture. Every test builds
 * its own game and disposes it at the end.
 */
namespace Ferrowyn.Tests.Battle;

public sealed class StageMakerTests
{
    [Fact]
    public void Every_layer_covers_the_view_without_a_gap_through_its_hand_overs()
    {
        using var game = TestGame.InBattle(1);
        var stage = game.Find<StageMaker>();
        foreach (var layer in (SceneryLayer[])[stage.ground, stage.obj1, stage.obj2])
        {
            for (var step = 0; step < 2400; step++)
            {
                layer.Scroll(0.25f);
                var covered = Canvas.Bounds.Min.X - 50;
                foreach (var tile in layer.Tiles.Select(tile => tile.CanvasBounds).OrderBy(tile => tile.Min.X))
                {
                    // The tiles come sorted by left edge, so this is the right end of the unbroken
                    // stretch so far. A tile that starts at or past it leaves it unchanged, and
                    // the check below then fails.
                    covered = tile.Min.X < covered ? Math.Max(covered, tile.Max.X) : covered;
                }

                Assert.True(covered > Canvas.Bounds.Max.X + 50, $"A gap at x {covered} in step {step}.");
            }
        }
    }

    [Fact]
    public void The_layers_scroll_at_three_speeds()
    {
        using var game = TestGame.InBattle(1);
        var stage = game.Find<StageMaker>();
        Sprite[] tiles = [stage.ground.Tiles[0], stage.obj1.Tiles[0], stage.obj2.Tiles[0]];
        var before = tiles.Select(tile => tile.Position.X).ToList();
        game.Run(1);
        // Old X minus new X is positive for leftward movement: a tile going from 500 to 400 gives
        // 100.
        Assert.Equal([100, 40, 10], tiles.Zip(before, (tile, x) => (int)Math.Round(x - tile.Position.X)));
    }

    [Fact]
    public void The_last_battle_lays_its_stars_over_the_scenery_before_it()
    {
        using var game = TestGame.InBattle(2);
        var stage = game.Find<StageMaker>();
        Assert.False(stage.cosumo.IsActive);
        game.Manager.InitMaterialAndGoHome();
        game.Run(1);
        game.StartStage(205);
        Assert.True(stage.cosumo.IsActive);
        Assert.Equal("bg01_1", stage.ground.Tiles[0].PictureName);
        Assert.Equal(new Color(0.2f, 0.3f, 0.7f, 0.3f), stage.weather.Color);
    }
}
