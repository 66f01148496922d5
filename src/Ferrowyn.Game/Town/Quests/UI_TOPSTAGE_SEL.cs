/*
 * Runs the quest board, which leads to a stage list of the chosen kind or resets all stage levels
 * for crystals. OnStart wires the buttons, and OpenMove refreshes badges, locks and tutorial
 * pointers from the saved progress at each opening. A choice goes through OpenList, which opens
 * and fills the list and then closes the board; leaving without one goes through EscapeClose,
 * which runs OnNotSelectQuest first.
 */
using static Ferrowyn.Game.Town.UI_STAGESEL;

namespace Ferrowyn.Game.Town;

/// <summary>The quest board, where the player picks a kind of quest.</summary>
public sealed partial class UI_TOPSTAGE_SEL : UIBase
{
    private const int AllResetCost = GameConst.STAGE_ALL_CLEAR_CRISTAL;
    private const int RemarkCount = 7;

    /// <summary>The number of each help button's messages, and its dialog's size. Boss and revenge share one topic.</summary>
    private static readonly (int Number, SCREEN_SIZE Size)[] HelpTopics =
        [(1, SCREEN_SIZE.M), (2, SCREEN_SIZE.S), (3, SCREEN_SIZE.M), (2, SCREEN_SIZE.S), (5, SCREEN_SIZE.S)];

    private readonly StageDataSaveLoad _stageDataSaveLoad = GameManager.main.stageDataSaveLoad;

    /// <summary>Run when the player leaves the board without choosing a kind.</summary>
    public Action? OnNotSelectQuest { get; set; }

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        var commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCommentary(Messages.Get("stageSelectTopTitle1"), Messages.Get("stageSelectTopFirstMsg1"));
        commentaryWindow.SettingCharaAnime("Home_Quest");
        commentaryWindow.ChatAbout(SmallTalk.Numbered("stageSelectTopTitle", RemarkCount), SmallTalk.Numbered("stageSelectTop", RemarkCount));

        // Pairs by position, so the fourth button, revenge, opens the texts numbered 2. Zip stops
        // at the shorter side: a help button without a topic would get no action.
        foreach (var (button, (number, size)) in HelpButtons.Zip(HelpTopics))
        {
            button.OnSelect(() => DialogManager.main.Show($"stageSelectTopHelpTitle{number}", $"stageSelectTopHelp{number}", size: size));
        }

        CloseButton.OnSelect(EscapeClose);
        NormalButton.OnClick = () => OpenList(STAGE_SELECT_TYPE.NORMAL);
        BossButton.OnClick = () => OpenList(STAGE_SELECT_TYPE.BOSS);
        SpecialButton.OnClick = () => OpenList(STAGE_SELECT_TYPE.RANDOM);
        RevengeButton.OnClick = () => OpenList(STAGE_SELECT_TYPE.RAID);
        AllResetButton.OnClick = () => DialogManager.main.Show("StageSelectMsg1", "stageSelectMsg4", DIALOG_TYPE.YES_NO).OnYes = ResetAllStages;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        UpdateOpenData();
        UpdateTutorial();
    }

    /// <summary>The back key leaves as the close button does; after a defeat, that is the only way off the battlefield.</summary>
    public override void EscapeClose()
    {
        OnNotSelectQuest?.Invoke();
        Close();
    }

    private void OpenList(STAGE_SELECT_TYPE kind)
    {
        // The list must be open before it can be filled, because SetUpList is called on the
        // instance returned here.
        var list = uiManager.UI_Open<UI_STAGESEL>(UI_TYPE.UI_STAGE_SEL);
        list.IsCloseOpenTopStageSelect = true;
        list.SetUpList(kind);
        // Calls Close and not EscapeClose, so OnNotSelectQuest does not run after a choice.
        Close();
    }

    private void UpdateOpenData()
    {
        // In the order in which Card added the badges; a new card needs its flag at the same
        // position.
        ReadOnlySpan<bool> news = [QuestNews.HasStory, QuestNews.HasBoss, QuestNews.HasTraining, QuestNews.HasRevenge];
        for (var i = 0; i < news.Length; i++)
        {
            ActionMarks[i].SetActive(news[i]);
        }

        var levelsGained = _stageDataSaveLoad.GetAllStageLevelNum();
        AllStageLevelLabel.Text = levelsGained > 0 ? Messages.Get("stageSelectUI11") + levelsGained : "";

        var step = SaveLoad.GetTutorialHelp();
        // Training, revenge and the full reset wait until the tutorial is past the boss fight,
        // while the boss card opens earlier, once the step is past GoHome. Revenge also needs a
        // quest to be waiting.
        var allOpen = step > TutorialStep.FightBoss;
        BossButton.SetUsable(step > TutorialStep.GoHome, ButtonGreying.Light);
        SpecialButton.SetUsable(allOpen, ButtonGreying.Light);
        RevengeButton.SetUsable(allOpen && QuestNews.HasRevenge, ButtonGreying.Light);
        noLevelsLabel.SetActive(levelsGained <= 0);
        AllResetButton.SetUsable(allOpen && levelsGained > 0, ButtonGreying.Light);
    }

    private void UpdateTutorial()
    {
        var step = SaveStoryTool.GuidedStep;
        var isGuiding = step is TutorialStep.StartQuest or TutorialStep.FightBoss;

        // Leaving the first battle unwon also leads to the boss's step, but the boss opens only with a win.
        var toBoss = step == TutorialStep.FightBoss && QuestNews.HasBoss;
        TutorialObjectBase.SetActive(isGuiding);
        // One of the two pointers is always active, but outside the guided steps their hidden
        // parent keeps both out of sight.
        TutorialObjectStory.SetActive(!toBoss);
        TutorialObjectBoss.SetActive(toBoss);
        CloseButton.Enabled = !isGuiding;
    }

    private void ResetAllStages()
    {
        // Checked when the player confirms, so too few crystals end the reset with nothing spent
        // or changed.
        if (SaveLoad.MaterialData.GetCristal() < AllResetCost)
        {
            return;
        }

        SaveLoad.MaterialData.AddCristal(-AllResetCost);
        _stageDataSaveLoad.AllStageLevelReset();
        // Saved after both the payment and the reset, so the stored game holds the two together.
        SaveLoad.SaveAll();
        DialogManager.main.Show("stageSelectTopHelp4", "stageSelectTopHelp5");
        // The levels are gone, so the label, the badges and the reset button have to be brought up
        // to date while the board stays open.
        UpdateOpenData();
    }
}
