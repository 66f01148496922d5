namespace Ferrowyn.Tests.Engine;

public sealed class SceneTests : TestEngine
{
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_wakes_whole_then_starts_and_updates_in_hierarchy_order()
    {
        Scene.Register("stage", root =>
        {
            root.Child(new Probe("a", calls)).Entity.Child(new Probe("b", calls));
            root.Child(new Probe("hidden", calls)).SetActive(false);
        });
        Scene.Load("stage");
        Step();
        Assert.Equal(["a wake", "b wake", "a start", "b start", "a update", "b update"], calls);
    }

    [Fact]
    public void Callbacks_may_make_move_and_destroy_objects()
    {
        var first = Scene.Root.Child(new Probe());
        var doomed = Scene.Root.Child(new Probe("doomed", calls));
        var rescued = doomed.Entity.Child("rescued");
        Step();
        calls.Clear();
        first.OnUpdate = () =>
        {
            doomed.Entity.Destroy();
            rescued.SetParent(Scene.Root);
            Scene.Root.Child(new Probe("new", calls));
        };
        Step();

        Assert.Equal(["new wake", "new start", "doomed destroyed"], calls);
        Assert.False(doomed.IsAlive());
        Assert.True(rescued.IsActive);
    }

    [Fact]
    public void A_child_that_its_parent_hides_while_being_hidden_stops_too()
    {
        var parent = Scene.Root.Child(new Probe());
        var child = parent.Entity.Child(new Probe("child", calls));
        parent.OnDeactivated = () => child.SetActive(false);
        child.StartRoutine(Count(0.1f));
        Step();
        calls.Clear();

        parent.SetActive(false);
        Run(1);

        Assert.Empty(calls);
    }

    [Fact]
    public void An_exception_abandons_only_its_own_callback()
    {
        var thrower = Scene.Root.Child(new Probe { OnUpdate = () => throw new InvalidOperationException("bang") });
        Scene.Root.Child(new Probe("next", calls));
        var errors = ExpectErrors(() => Step());
        thrower.Enabled = false;
        Assert.Contains("bang", Assert.Single(errors));
        Assert.Contains("next update", calls);
    }

    [Fact]
    public void Deactivating_stops_routines_but_not_delayed_calls_and_destroying_stops_both()
    {
        var (hidden, destroyed) = (Scene.Root.Child(new Probe()), Scene.Root.Child(new Probe()));
        hidden.StartRoutine(Count(0.1f));
        hidden.After(0.1f, () => calls.Add("hidden call"));
        destroyed.After(0.1f, () => calls.Add("destroyed call"));
        hidden.SetActive(false);
        destroyed.Entity.Destroy();
        Step();
        hidden.SetActive(true);
        Run(1);
        Assert.Equal(["step", "hidden call"], calls);
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(2.5f, 12)]
    public void Waits_and_tweens_follow_the_time_scale(float scale, int frames)
    {
        Time.Scale = scale;
        var probe = Scene.Root.Child(new Probe());
        probe.StartRoutine(Count(0.5f));
        Tween.MoveBy(probe.Entity, new Vector3(100, 0, 0), 0.5f, Ease.OutBack).Then(() => calls.Add("arrived"));
        Step(frames - 1);
        Assert.Equal(["step"], calls);
        Step();
        Assert.Equal(["step", "arrived", "step"], calls);
        Assert.Equal(100, probe.Entity.X);
    }

    [Fact]
    public void Only_unscaled_tweens_run_while_time_stands_and_a_stopped_shake_leaves_no_offset()
    {
        var (still, moving) = (Scene.Root.Child("still", 5), Scene.Root.Child("moving"));
        Tween.Shake(still, new Vector2(50), 1);
        Step(3);
        Assert.NotEqual(5, still.X);
        Tween.Stop(still);
        Time.Scale = 0;
        Tween.MoveTo(still, Vector3.Zero, 0.1f);
        Tween.MoveAlong(moving, [Vector3.Zero, new(10, 40, 0), new(20, 0, 0)], 1).Unscaled();
        Run(0.5);
        Assert.Equal((5, 10, 40), (still.X, MathF.Round(moving.X), MathF.Round(moving.Y)));
    }

    [Fact]
    public void Loading_a_scene_drops_all_that_was_pending()
    {
        var probe = Scene.Root.Child(new Probe());
        probe.After(0, () => calls.Add("call"));
        Tween.Value(probe.Entity, 0, 1, 1, _ => calls.Add("tween"));
        Scene.Register("empty", _ => { });
        Scene.Load("empty");
        Run(1);
        Assert.Empty(calls);
    }

    [Fact]
    public void Sparkle_does_not_disturb_the_games_random_numbers()
    {
        Rng.Seed(7);
        var plain = Rng.Int(0, 1_000_000);
        Rng.Seed(7);
        Rng.Cosmetic(0, 1);
        Assert.Equal((plain, 5, 2f), (Rng.Int(0, 1_000_000), Rng.Int(5, 5), Rng.Float(2, 1)));
    }

    private IEnumerable<Wait> Count(float pause)
    {
        calls.Add("step");
        yield return Wait.Seconds(pause);
        calls.Add("step");
    }
}
