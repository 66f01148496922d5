/*
 * Checks drawing from asset files to finished pixels: order and camera, rig clips and their tags,
 * faulty assets, texture memory and allocations. Most tests write small SVG and JSON files to a
 * temporary folder, load them through their own AssetLibrary and step a TestEngine. SoftwareScreen
 * then renders to pixels, or its draw list is built alone where only textures and quads count.
 * Each build of the list stands for one drawn frame, and the age of textures is measured by it.
 */
using SkiaSharp;

namespace Ferrowyn.Tests.Engine;

public sealed class DrawingTests
{
    private const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20"><g id="arm"><circle r="9"/></g></svg>""";

    /// <summary>
    /// The arm is listed before its parent Base, so loading may not rely on parents coming first.
    /// Swing turns Base by 90 degrees, which carries the arm's pivot from (10, 0) to (0, 10). Its
    /// tags cover the edges: two at time 0 and one at the very end, where rest takes over.
    /// </summary>
    private const string Arm = """
        { "art": "dot",
          "bones": [ { "name": "arm", "parent": "Base", "pivot": [10, 0] }, { "name": "Base" } ],
          "clips": { "swing": { "length": 0.06, "next": "rest", "tracks": { "Base.rot": [[0.06, 90]] }, "tags": [[0, "a", "b"], [0.01, "c"], [0.06, "d"]] },
                     "rest": { "length": 0.02, "loop": true, "tags": [[0.02, "tick"]] } } }
        """;

    [Fact]
    public void The_picture_is_ordered_by_layer_then_depth_and_the_camera_moves_only_the_world()
    {
        using var engine = new TestEngine();
        Square(new Color(0, 0, 1), x: 100, z: 900).Layer = DrawLayer.Screens;
        Square(new Color(1, 0, 0), x: 200, z: -1);
        Square(new Color(0, 1, 0), x: 200, z: 1).SetScale(4);
        Scene.Root.Child(new Camera(), 150);
        engine.Step();

        using var frame = SoftwareScreen.At(0.5f).Render();
        // With the camera at 150, green spans -150 to 250 and red 0 to 100, while blue, on the
        // Screens layer, stays at 50 to 150. So -60 hits green alone, 20 hits red in front of
        // green by its lower depth, and 80 hits blue, whose layer outranks its depth of 900. At
        // half scale these are pixels 150, 190 and 220.
        Assert.Equal([SKColors.Lime, SKColors.Red, SKColors.Blue], ((int[])[-60, 20, 80]).Select(x => frame.GetPixel(180 + x / 2, 320)));

        static Entity Square(Color color, float x, float z) => Scene.Root.Child(new Sprite(Theme.White, 100, 100) { Color = color }, x, 0, z).Entity;
    }

    [Theory]
    [InlineData(1f, 5)]
    [InlineData(2.5f, 2)]
    public void Tags_fire_once_and_in_order_with_the_figure_posed_for_them(float speed, int frames)
    {
        using var folder = new TemporaryFolder(("Art/dot.svg", Dot), ("Rigs/arm.json", Arm));
        using var engine = new TestEngine(assets: new AssetLibrary(folder.Path));
        var rig = Scene.Root.Child(new Rig("arm"));
        List<string> fired = [];
        // The bone is read inside the callback, so the rig must be posed for the moment of the
        // tag, the end of swing, and not for the end of the frame.
        rig.TagFired += tag => fired.Add(tag == "d" ? $"d at {rig.BonePosition("arm").Y:0}" : tag);
        rig.Play("swing");
        Time.Scale = speed;
        // Both cases play five sixtieths of a second, about 0.083: past swing (0.06) and the first
        // tick of rest (0.08), but short of the second tick at 0.1.
        engine.Step(frames);
        Assert.Equal(["a", "b", "c", "d at 10", "tick"], fired);
    }

    [Fact]
    public void Missing_and_malformed_assets_are_logged_with_their_paths_and_the_game_goes_on()
    {
        using var folder = new TemporaryFolder(("Art/torn.svg", "<svg"), ("Art/dot.svg", Dot), ("Rigs/limp.json", """{ "bones": [ { "name": "a", "parent": "b" } ] }"""));
        using var engine = new TestEngine(assets: new AssetLibrary(folder.Path));
        var errors = engine.ExpectErrors(() =>
        {
            Scene.Root.Child(new Sprite("nothing"));
            Scene.Root.Child(new Rig("limp"));
            Scene.Root.Child(new Rig("limp"));
            Scene.Root.Child(new Sprite("dot"));
            Assert.Null(Assets.Text("Master/none.csv"));
            Assert.Null(Assets.Sound("Sound/none"));
            Assert.Null(Assets.Sound("Sound/none"));
            engine.Step();
        });

        // Each is told once, however often it is asked for.
        Assert.Equal(5, errors.Count);
        // The torn file is reported first although no sprite asks for it, ahead of the missing
        // picture that is asked for first.
        Assert.All(errors.Zip(["Art/torn.svg", "nothing", "Rigs/limp.json", "Master/none.csv", "Sound/none.txt"]), pair => Assert.Contains(pair.Second, pair.First));
        Assert.Equal(1, SoftwareScreen.At(0.5f).DrawList.Build(0.5f).Length);
    }

    [Fact]
    public void A_large_picture_keeps_its_texture_only_while_it_is_in_use_and_comes_back_whole()
    {
        using var folder = new TemporaryFolder(("Art/sun.svg", Dot.Replace("viewBox", "data-detail=\"40\" viewBox")));
        using var engine = new TestEngine(assets: new AssetLibrary(folder.Path));
        var sun = Scene.Root.Child(new Sprite("sun", 400, 400));
        var screen = SoftwareScreen.At(0.5f);
        using var before = screen.Render();
        var texture = TextureAfter(0);
        Assert.Same(texture, TextureAfter(30));

        sun.SetActive(false);
        // Thirty seconds of frames without the sun let its texture go; the same time with the sun
        // on show, above, did not.
        TextureAfter(30);
        sun.SetActive(true);
        Assert.NotSame(texture, TextureAfter(0));
        using var after = screen.Render();
        // The circle names no fill, so SVG's default black must be at the centre.
        Assert.Equal(SKColors.Black, after.GetPixel(180, 320));
        Assert.Equal(before.Bytes, after.Bytes);

        ITexture? TextureAfter(int seconds)
        {
            for (var frame = 0; frame < seconds * Time.FramesPerSecond; frame++)
            {
                screen.DrawList.Build(0.5f);
            }

            // Builds once more even for 0 seconds, and gives a texture only if the frame holds
            // exactly one quad; with the sun hidden it is null.
            return screen.DrawList.Build(0.5f) is [var quad] ? quad.Texture : null;
        }
    }

    [Fact]
    public void Pages_over_their_budget_are_let_go_of_least_lately_drawn_first_and_what_was_on_them_comes_back_whole()
    {
        // Each of these fills a sixteenth of a page, so that a group of 64 takes four pages.
        var symbols = string.Concat(Enumerable.Range(0, 128).Select(i => $"""<symbol id="ball{i}" viewBox="-10 -10 20 20" data-detail="30"><circle r="9"/></symbol>"""));
        using var folder = new TemporaryFolder(("Art/balls.svg", $"""<svg xmlns="http://www.w3.org/2000/svg">{symbols}</svg>"""));
        using var engine = new TestEngine(assets: new AssetLibrary(folder.Path));
        var groups = new[] { Group(0), Group(64) };
        // A density of its own, so that no other test's art shares the pages.
        var screen = SoftwareScreen.At(0.4f);
        var atlas = screen.DrawList.Atlas;

        groups[1].SetActive(false);
        using var first = screen.Render();
        Show(1);
        using var second = screen.Render();
        // Each group needs 64 / 16 = 4 pages, so both together take 8, with room for one more.
        Assert.InRange(atlas.TextureCount, 8, 9);

        // Only the second group is drawn for ten seconds, so the first group's four pages are the
        // ones to go.
        Frames(10 * Time.FramesPerSecond);
        Assert.Equal(4, atlas.TextureCount);
        using var secondAgain = screen.Render();
        Assert.Equal(second.Bytes, secondAgain.Bytes);

        Show(0);
        using var firstAgain = screen.Render();
        Assert.Equal(first.Bytes, firstAgain.Bytes);

        Entity Group(int start)
        {
            var group = Scene.Root.Child("balls");
            for (var i = start; i < start + 64; i++)
            {
                // Lays out 8 by 8 balls, 30 apart. The row wraps at 8, so ball 64 lands where ball
                // 0 does and both groups cover the same places.
                group.Child(new Sprite($"ball{i}"), (i % 8 - 4) * 30, (i / 8 % 8 - 4) * 30);
            }

            return group;
        }

        void Show(int shown)
        {
            groups[shown].SetActive(true);
            groups[1 - shown].SetActive(false);
        }

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                screen.DrawList.Build(0.4f);
            }
        }
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        using var engine = new TestEngine();
        var rig = Scene.Root.Child(new Rig("hero"));
        rig.Play("walk");
        rig.Entity.Child(new TriggerBox { Size = new Vector2(50), Meets = 1 });
        Scene.Root.Child(new TriggerBox { Size = new Vector2(50), Group = 1 });
        Scene.Root.Child(new Particles(Theme.White) { Rate = 60, Variation = 0, AutoPlay = true });
        Tween.RotateTo(rig.Entity, 720, 100);
        var counter = Theme.LightText(Theme.List(Scene.Root, 200, 200).Content, "0123456789", 0, -50);
        counter.StartRoutine(Enumerable.Repeat(Wait.NextFrame, 1000));

        // One-time costs fall into these first 200 frames, and only the next 200 are measured. The
        // 100-second tween and the 1000-frame routine outlast both, so they are still at work
        // while allocations are counted.
        Frames(200);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(200);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Frames(int count)
        {
            for (var frame = 0; frame < count; frame++)
            {
                counter.SetNumber(frame);
                Runtime.Step();
                SoftwareScreen.At(0.5f).DrawList.Build(0.5f);
            }
        }
    }
}
