/*
 * Checks the commentary window, which types out a text and then moves on by a tap or by itself,
 * and the hints shown in town and in battle. NewWindow creates a separate window for the first two
 * tests, which watch its ShownText, isToak and events while the game runs.
 */
namespace Ferrowyn.Tests.Ui;

public sealed class CommentaryTests
{
    /// <summary>
    /// Only real markup is left out. Brackets around ordinary words, or without an end, are typed
    /// like any other text.
    /// </summary>
    [Theory]
    [InlineData("a[ff0000]bc[-]d", "abcd")]
    [InlineData("[Hero] wins", "[Hero] wins")]
    [InlineData("never [closed", "never [closed")]
    [InlineData("", "")]
    public void Text_is_typed_a_character_at_a_time_without_its_tags(string text, string expected)
    {
        using var game = TestGame.InTown();
        var window = NewWindow();
        var seen = new List<string>();
        game.Stepped += () => seen.Add(window.ShownText);

        window.SettingCommentary("", text);
        game.RunUntil(() => !window.isToak, 3);

        // The distinct texts seen must be every beginning of the result in order: for "abcd" the
        // empty text, "a", "ab", "abc" and "abcd". A skipped character or a visible tag would
        // break the sequence.
        Assert.Equal(Enumerable.Range(0, expected.Length + 1).Select(length => expected[..length]), seen.Distinct());
    }

    [Fact]
    public void A_text_goes_on_after_ten_seconds_unless_a_tap_completed_it_or_another_replaced_it()
    {
        using var game = TestGame.InTown();
        var window = NewWindow();
        var (touches, timeouts) = (0, 0);
        window.OnTouchEvent += () => touches++;
        window.OnTimeEvent += () => timeouts++;

        window.SettingCommentary("", "Replaced in time");
        game.Run(5);
        window.SettingCommentary("", "Completed by a tap");
        game.Tap("talk");
        game.Run(12);
        // Seventeen seconds have passed without a timeout: the first text was replaced after five,
        // and the tap that completed the second one stopped its timer. That tap does not count as
        // a touch either; only the next one does.
        Assert.Equal(("Completed by a tap", 0, 0), (window.ShownText, touches, timeouts));
        game.Tap("talk");
        Assert.Equal(1, touches);

        window.SettingCommentary("", "Left alone");
        game.RunUntil(() => !window.isToak);
        // The ten seconds run from the end of typing, which is why the line above waits for it
        // first.
        Assert.Equal(10, game.RunUntil(() => timeouts == 1), 0.05);
    }

    [Fact]
    public void Hints_follow_the_setting_and_suit_the_place()
    {
        using var game = TestGame.InTown();
        // Any of the numbered hints will do, as the test does not control which one is picked.
        bool ShowsHint(string prefix, int count) => Enumerable.Range(1, count).Any(number => game.Shows(game.Text($"{prefix}{number}")));
        void Switch(int setting)
        {
            SaveLoad.MySystemData.SetTutorialSlime(setting);
            UI_HOME.main!.UpdateHelp();
            game.Run(11);
        }

        Switch(0);
        Assert.False(ShowsHint("HomeHelp", 22));
        Switch(1);
        Assert.True(ShowsHint("HomeHelp", 22));
        game.StartStage(1);
        game.Run(11);
        Assert.True(ShowsHint("HomeBattle", 20));
    }

    private static CommentaryWindow NewWindow() => UIManager.Instance.CreateCommentaryWindow(DialogManager.main.Entity);
}
