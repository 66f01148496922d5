using Ferrowyn.Tools.Play;

namespace Ferrowyn.Tools.Monkey;

/// <summary>Knows the ordinary taps that lead from anywhere to town, and from there into some quest.</summary>
internal sealed class Guide(TestGame game, Random random)
{
    private static readonly string[] WaysOut = ["InnClose", "QuestBoardClose", "ItemResultUI1", "ExpResultUI1", "TitleMsg1", "partyUI4", "AdsShowSkip"];

    /// <summary>The next button on the way to town; none while there is only waiting to do.</summary>
    public Button? TowardsTown() => game.HasDialog ? Answer(game.Dialog, agree: game.Dialog.Title == game.Text("BattleEscape1")) : Eyes.PointedButton ?? WayOut();

    /// <summary>The next button on the way into a quest, picked by chance.</summary>
    public Button? TowardsQuest() => game.HasDialog
        ? Answer(game.Dialog, agree: game.Dialog.Message.EndsWith(game.Text("stageSelectMsg3"), StringComparison.Ordinal))
        : Eyes.PointedButton ?? FrontScreen() switch
        {
            UI_TOPSTAGE_SEL board => AnyOf(board.NormalButton, board.BossButton, board.BossButton, board.SpecialButton, board.RevengeButton),
            UI_STAGESEL list => AnyOf([.. list.Rows.Where(HasTriesLeft).Select(row => row.StartButton)]) ?? WayOut(),
            UI_HOME home => AnyOf(home.underUI[UI_HOME_UnderUI.BATTLE].Button),
            UI_Battle => null,
            _ => WayOut(),
        };

    private static UIBase? FrontScreen() => UIManager.Instance.GetUIs()
        .Where(screen => screen is { IsOpen: true } and not (UI_Auto_Result_Gage or UI_BOSS_MSG))
        .MaxBy(screen => (screen is not (UI_HOME or UI_Battle), screen is UI_Battle, screen.Entity.Order, screen.Entity.Parent!.Children.Index().First(child => child.Item == screen.Entity).Index));

    /// <summary>A player passes over a training quest that says it has no tries left.</summary>
    private bool HasTriesLeft(StageRow row)
    {
        var stages = game.Manager.stageDataSaveLoad;
        return row.Stage is not { } stage || !stages.GetRandomStage().Contains(stage.stageId) || stages.IsPlayRandomStage(stage.stageId);
    }

    private Button? Answer(DialogBase dialog, bool agree) => dialog.DialogButtonType switch
    {
        DIALOG_TYPE.OK => dialog.OkButton,
        DIALOG_TYPE.THREE => dialog.OneButton,
        DIALOG_TYPE.YES_NO => agree || dialog is NameDialog ? dialog.YesButton : dialog.NoButton,
        _ => Captioned(dialog),
    };

    private Button? WayOut() => FrontScreen() switch
    {
        null or UI_HOME => null,
        UI_Battle => AnyOf(UI_HOME.main!.SettingButtonBattle),
        UI_STORY story => AnyOf(story.CloseButton) ?? story.NextButton,
        var screen => Captioned(screen) ?? AnyOf([.. Eyes.ButtonsOn(screen)]),
    };

    private static Button? Captioned(Component screen) => WaysOut.Select(caption => Eyes.ButtonOn(screen, caption)).FirstOrDefault(button => button is not null);

    private Button? AnyOf(params Button[] buttons) =>
        Array.FindAll(buttons, button => button.IsActive) is { Length: > 0 } usable ? usable[random.Next(usable.Length)] : null;
}
