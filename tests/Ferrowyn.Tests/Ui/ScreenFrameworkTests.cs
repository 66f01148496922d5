/*
 * Checks the rules that all screens share through UIManager: a screen is made once and reused,
 * clearing closes whatever stands over a given screen, and the back key undoes one step at a time.
 * The last test compares the list of screen kinds with the templates on disk. Events are counted
 * or states read after each step, so the order of calls within a test matters.
 */
namespace Ferrowyn.Tests.Ui;

public sealed class ScreenFrameworkTests
{
    private static UIManager Screens => UIManager.Instance;

    [Fact]
    public void A_screen_is_made_once_and_keeps_its_handlers()
    {
        using var game = TestGame.InTown();
        var (opened, closed, closedOnce) = (0, 0, 0);
        Screens.OnOpen += (kind, _) => opened += kind == UI_TYPE.UI_EXP_RESULT ? 1 : 0;

        var screen = Screens.UI_Open<UI_EXP_RESULT>(UI_TYPE.UI_EXP_RESULT);
        screen.OnClose += () => closed++;
        screen.OnNextClose(() => closedOnce++);
        game.PressBack();
        Assert.Same(screen, Screens.UI_Open(UI_TYPE.UI_EXP_RESULT));
        // The first clear closes the reopened screen, which makes two closes. The second finds
        // nothing to close and must raise no event.
        Screens.UI_Clear(UI_TYPE.UI_HOME);
        Screens.UI_Clear(UI_TYPE.UI_HOME);

        Assert.Equal((2, 2, 1), (opened, closed, closedOnce));
    }

    [Fact]
    public void Clearing_also_closes_the_parent_that_a_closing_screen_opens()
    {
        using var game = TestGame.InTown();

        // The first time the inn does not exist yet; the second time it stands earlier in the list than the closing screen.
        foreach (var child in (UI_TYPE[])[UI_TYPE.UI_SPECIAL_ITEM, UI_TYPE.UI_SKILL_LEARNING])
        {
            Screens.UI_Open(child);
            Screens.UI_Clear(UI_TYPE.UI_HOME);
            Assert.Contains(Screens.GetUIs(), screen => screen is UI_YADO);
            // The argument names the screen to leave out: the home screen is open, yet the answer
            // is false.
            Assert.False(Screens.is_UI_OpenToOutside(UI_TYPE.UI_HOME));
            Assert.True(game.IsOpen(UI_TYPE.UI_HOME));
        }
    }

    [Fact]
    public void Each_press_of_the_back_key_goes_back_one_step()
    {
        using var game = TestGame.InTown();
        Screens.UI_Open(UI_TYPE.UI_SPECIAL_ITEM);
        // The first dialog opens another while it is being answered. One press must not answer
        // both, so the second has to be there after the first press.
        DialogManager.main.Show("Victory9", "Victory10").OnOk = () => DialogManager.main.Show("Victory16", "Victory17");

        game.PressBack();
        Assert.Equal(game.Text("Victory17"), game.Dialog.Message);
        game.PressBack();
        Assert.True(game.IsOpen(UI_TYPE.UI_SPECIAL_ITEM));
        game.PressBack();
        Assert.True(game.IsOpen(UI_TYPE.UI_YADO));
        game.PressBack();
        Assert.False(game.HasDialog || game.IsOpen(UI_TYPE.UI_YADO));
        game.PressBack();
        Assert.Equal("ゲーム終了", game.Dialog.Title);
        game.PressBack();
        Assert.False(game.HasDialog);
    }

    [Fact]
    public void Every_kind_has_a_template_and_the_reserved_one_is_reported()
    {
        using var game = TestGame.InTown();
        // GetValues sorts by value, so SkipLast leaves out the kind with the highest number.
        Assert.All(Enum.GetValues<UI_TYPE>().SkipLast(1), kind => Assert.True(Templates.Exists(ScreenTemplates.PathOf(kind)), $"{kind}"));
        Assert.Equal(["NotOpen!!!!!!!18"], game.ExpectErrors(() => Assert.Null(Screens.UI_Open((UI_TYPE)18))));
    }
}
