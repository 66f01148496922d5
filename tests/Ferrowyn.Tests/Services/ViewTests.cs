/*
 * Checks the fade, the camera shake and the scrolling ground by running frames and comparing where
 * things are, or who takes a press, afterwards.
 */
namespace Ferrowyn.Tests.Services;

public class ViewTests
{
    [Fact]
    public void A_fade_to_black_takes_the_presses_and_a_new_fade_forgets_its_callback()
    {
        using var game = TestGame.InTown();
        var called = false;
        FadeMove.main.StartFade();
        FadeMove.main.setReturnMsgObj(() => called = true);
        game.Step(1);
        Assert.Same(FadeMove.main, Widget.At(Vector2.Zero)?.Entity.GetInParents<FadeMove>());

        // Begins the second fade while the first is unfinished, so the callback set above must not
        // be called when this one ends.
        FadeMove.main.OutFade();
        game.Run(0.6f);

        Assert.False(called);
        Assert.Null(Widget.At(Vector2.Zero)?.Entity.GetInParents<FadeMove>());
    }

    [Fact]
    public void Overlapping_shakes_leave_the_camera_where_its_glide_ends()
    {
        using var game = TestGame.InTown();
        var goal = new Vector3(-80, 0, 0);
        CameraManager.main.moveCamera(goal);
        ShackManager.main.shake(40);
        game.Run(0.3f);
        // Proves that the shake is moving the camera off its glide path. The second shake thus
        // starts from a displaced camera, and that offset must not remain in the end.
        Assert.NotEqual(CameraManager.main.Position, Camera.Main!.Position);

        ShackManager.main.shake(40);
        game.Run(0.6f);

        Assert.Equal(goal, Camera.Main.Position);
    }

    [Fact]
    public void The_scrolling_ground_stays_one_strip()
    {
        using var game = TestGame.NewGame();
        Entity[] tiles = [.. Enumerable.Range(0, 5).Select(index => Scene.Root.Child("tile", -500 + (250 * index)))];
        Scene.Root.Child(new ZimenMove(tiles));

        game.Run(7);

        // Tiles that leave on one side return on the other, so they are sorted by place before the
        // gaps are measured.
        float[] places = [.. tiles.Select(tile => tile.X).Order()];
        Assert.InRange(places[0], -502, -250);
        Assert.All(places.Zip(places[1..]), pair => Assert.Equal(250, pair.Second - pair.First, tolerance: 0.01f));
    }
}
