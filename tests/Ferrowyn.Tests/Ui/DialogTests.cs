/*
 * Checks the answers of dialogs to the back key, how they block what lies beneath, and the entry
 * of a player name. Dialogs are created through DialogManager, and game.Buttons gives the buttons
 * that can be reached at that moment.
 */
namespace Ferrowyn.Tests.Ui;

public sealed class DialogTests
{
    /// <summary>
    /// The words give the callbacks in the order they must run. An empty text means that the key is
    /// ignored, and the dialog must then still be open.
    /// </summary>
    [Theory]
    [InlineData(DIALOG_TYPE.YES_NO, "escape no close")]
    [InlineData(DIALOG_TYPE.OK, "ok close")]
    [InlineData(DIALOG_TYPE.THREE, "")]
    [InlineData(DIALOG_TYPE.NO_BUTTON, "")]
    public void The_back_key_answers_by_the_kind_of_dialog(DIALOG_TYPE type, string expected)
    {
        using var game = TestGame.InTown();
        var heard = new List<string>();
        var dialog = DialogManager.main.Show("Victory9", "Victory11", type);
        dialog.OnYes = () => heard.Add("yes");
        dialog.OnNo = () => heard.Add("no");
        dialog.OnOk = () => heard.Add("ok");
        dialog.OnEscape = () => heard.Add("escape");
        dialog.OnClose = () => heard.Add("close");

        game.PressBack();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.Equal(expected.Length == 0, game.HasDialog);
    }

    [Fact]
    public void A_dialog_blocks_everything_beneath_it_until_it_is_gone()
    {
        using var game = TestGame.InTown();
        DialogManager.main.Show("Victory9", "Victory10");
        var front = DialogManager.main.Show("Victory9", "Victory11", DIALOG_TYPE.YES_NO);
        game.Run(0.3);
        Assert.Equal([front.NoButton, front.YesButton], game.Buttons);

        // Removes the front dialog without an answer; the one beneath must become usable all the
        // same, and after it the town.
        front.Entity.Destroy();
        game.Tap("DialogOk");
        Assert.False(game.HasDialog);
        Assert.NotEmpty(game.Buttons);
    }

    [Fact]
    public void The_name_dialog_offers_a_name_and_stores_one_line_that_is_not_blank()
    {
        using var game = TestGame.InTown(new GameSetup { Edit = save => save.name = "" });
        var dialog = DialogManager.main.CreateNameDialog();
        game.Step(2);
        // The save has no name, so the dialog must have stored a proposal and put it in the input
        // field.
        Assert.NotEmpty(SaveLoad.GetUserName());
        Assert.Equal(SaveLoad.GetUserName(), dialog.UiInput.Text);

        // The line break is dropped from the first name, giving "Wrenna". The single space counts
        // as blank, so the second round keeps that name.
        foreach (var typed in (string[])["Wren\nna", " "])
        {
            game.Type(typed);
            game.Tap("DialogOk");
            Assert.Equal("Wrenna", SaveLoad.GetUserName());
            // OK closes the dialog, so the next round needs a new one, with two frames to get
            // ready for typing.
            DialogManager.main.CreateNameDialog();
            game.Step(2);
        }
    }
}
