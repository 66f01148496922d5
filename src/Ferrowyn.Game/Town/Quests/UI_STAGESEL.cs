/*
 * Runs the stage list: picks the stages of one kind, keeps rows and clocks up to date, and asks
 * before a battle or a reset. SetUpList fixes the kind and the ids, and UpdateStageWindow redraws
 * from them, whether called by SetUpList, by the check in Move or after a reset. A row's click
 * goes through Ask, which remembers the stage in nowSelectStageId and moves the list off screen
 * until an answer or the next opening brings it back. Opening alone does not choose a kind, so the
 * caller must also call SetUpList.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The list of the stages of one kind, from which a battle starts.</summary>
public sealed partial class UI_STAGESEL : UIBase
{
    private const float OffScreenX = 2000;
    private const int ShuffleMinutes = 30;

    private readonly StageDataSaveLoad _stageDataSaveLoad = GameManager.main.stageDataSaveLoad;
    private STAGE_SELECT_TYPE _selectStageType;
    private List<int> stageIdList = [];
    /// <summary>
    /// Written by Ask and read by StartStage and ResetStage, which take no argument because they
    /// run as dialog callbacks.
    /// </summary>
    private int nowSelectStageId;
    private long shownSecond;
    /// <summary>
    /// The count last drawn; Move compares it with the current one to see whether a redraw is due.
    /// </summary>
    private int shownFreeResets;

    /// <summary>The kind of list, in the order of the stage ranks.</summary>
    public enum STAGE_SELECT_TYPE
    {
        NORMAL = 0,
        RANDOM = 1,
        RAID = 2,
        BOSS = 3,
    }

    /// <summary>Whether leaving the list reopens the quest board.</summary>
    public bool IsCloseOpenTopStageSelect { get; set; } = true;

    /// <summary>Run when a stage is confirmed, before the list closes; forgotten when the list closes.</summary>
    public Action? OnStageSelect { get; set; }

    private static StageDataBaseManager Table => StageDataBaseManager.main;

    private static bool ShuffleOk => SaveLoad.IsOK_ResetSpecialShuffle();

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        // An empty draw means there are no training quests yet, so the first set is made before
        // any list can ask for it.
        if (_stageDataSaveLoad.GetRandomStage().Count == 0)
        {
            ShuffleRandomStage(first: true);
        }

        CloseButton.OnClick = CloseButton_Random.OnClick = EscapeClose;
        RandomButton_Random.OnClick = Shuffle;
        foreach (var row in _stageViewList)
        {
            row.OnStart += AskToStart;
            row.OnReset += AskToReset;
        }
    }

    public override void OpenMove()
    {
        StageScroll.ResetPosition();
        _stageDataSaveLoad.CheckStageReset();
        // Confirming a battle leaves the list off screen, so each opening has to bring it back.
        MoveBack();
        base.OpenMove();
        TutorialObjectBase.SetActive(SaveStoryTool.GuidedStep is TutorialStep.StartQuest or TutorialStep.FightBoss);
    }

    /// <summary>Nothing on the list changes faster than its clocks, so it is looked at once a second.</summary>
    public override void Move()
    {
        // Dividing ticks by ticks per second drops the fraction, so calls within the same second
        // get the same number and stop at the next test.
        var second = Clock.Now.Ticks / TimeSpan.TicksPerSecond;
        if (second == shownSecond)
        {
            return;
        }

        shownSecond = second;
        // Training rows show running countdowns and need a redraw every second, after used-up
        // quests have been checked for a refill. Other kinds change with time only in the number
        // of free resets.
        if (_selectStageType == STAGE_SELECT_TYPE.RANDOM)
        {
            _stageDataSaveLoad.CheckStageReset();
            UpdateStageWindow();
        }
        else if (shownFreeResets != _stageDataSaveLoad.GetFreeResetNum())
        {
            UpdateStageWindow();
        }
    }

    public override void EscapeClose()
    {
        // The list closes before the board opens. The board sets the flag to true each time it
        // opens a list, so a caller that wants no return must set it false itself.
        Close();
        if (IsCloseOpenTopStageSelect)
        {
            uiManager.UI_Open(UI_TYPE.UI_TOP_STAGE_SEL);
        }
    }

    public override void Close()
    {
        OnStageSelect = null;
        base.Close();
    }

    public void SetUpList(STAGE_SELECT_TYPE type)
    {
        _selectStageType = type;
        NormalButtons.SetActive(type != STAGE_SELECT_TYPE.RANDOM);
        RandomButtons.SetActive(type == STAGE_SELECT_TYPE.RANDOM);
        // The message numbers start at 1 while the enum starts at 0: RANDOM is 1 and reads
        // StageSelectKind2.
        TitleText.Text = Messages.Get($"StageSelectKind{(int)type + 1}");
        // Copied into a list, so redraws keep the same stages in the same order until SetUpList
        // runs again.
        stageIdList = [.. ListedIds()];
        UpdateStageWindow();
    }

    private static IEnumerable<int> IdsOf(STAGE_RANK rank) => Table.GetStageList(rank).Select(stage => stage.stageId);

    /// <summary>
    /// Logs an id that the table does not know and returns null. UpdateStageWindow drops the nulls,
    /// so later stages move up and no blank row is left.
    /// </summary>
    private static StageDataBase? FindStage(int id)
    {
        var stage = Table.GetStage(id);
        if (stage is null)
        {
            Library.LogError($"stageidError {id}");
        }

        return stage;
    }

    private static string ShuffleTimerText()
    {
        if (ShuffleOk)
        {
            return Messages.Get("stageSelectMsg11");
        }

        var left = SaveLoad.Countdown(TimeSpan.FromMinutes(ShuffleMinutes), SaveLoad.getRestTimeSpan(SAVE_LONG_KIND.KIND_LONG_RANDOM_TIMER));
        // Minutes are the whole total, not the part within an hour, and are cut rather than
        // rounded: 9 minutes 5.8 seconds shows as 09:05.
        return $"{Messages.Get("stageSelectMsg12")}{(long)left.TotalMinutes:00}:{left.Seconds:00}";
    }

    private void ShuffleRandomStage(bool first)
    {
        _stageDataSaveLoad.ShuffleRandomStage(first);
        // Draws the list again with the kind it already has. When OnStart calls this, that is
        // still the default, NORMAL.
        SetUpList(_selectStageType);
    }

    private IEnumerable<int> ListedIds() => _selectStageType switch
    {
        STAGE_SELECT_TYPE.RANDOM => _stageDataSaveLoad.GetRandomStage(),
        STAGE_SELECT_TYPE.RAID => SaveLoad.getRaidStageList(),
        STAGE_SELECT_TYPE.BOSS => IdsOf(STAGE_RANK.BOSS).OrderByDescending(Table.GetBossStageIdList().Contains),
        _ => IdsOf(STAGE_RANK.NORMAL),
    };

    private void UpdateStageWindow()
    {
        var stages = stageIdList.Select(FindStage).OfType<StageDataBase>().ToList();
        NotStageMsg.SetActive(stages.Count == 0);
        for (var i = 0; i < _stageViewList.Count; i++)
        {
            _stageViewList[i].Show(stages.ElementAtOrDefault(i));
        }

        foreach (var (i, vacancy) in vacancies.Index())
        {
            // With two stages, vacancies 2 and 3 show below them. Training lists show none,
            // whatever their length.
            vacancy.SetActive(i >= stages.Count && _selectStageType != STAGE_SELECT_TYPE.RANDOM);
        }

        shownFreeResets = _stageDataSaveLoad.GetFreeResetNum();
        ResetNumText.Text = $"[000000]{Messages.Get("stageSelectMsg7")}  [0000ff]{shownFreeResets}{Messages.Get("Num")}";
        RandomTimerLabel.Text = ShuffleTimerText();
        _uIStageSelShuffleActionManager.UpdateHint();
    }

    private void AskToStart(StageDataBase stage)
    {
        // A used-up training quest gets a plain notice instead of the question, and the list stays
        // in place because Ask is not called.
        if (_selectStageType == STAGE_SELECT_TYPE.RANDOM && !_stageDataSaveLoad.IsPlayRandomStage(stage.stageId))
        {
            var usedUp = $"{stage.GetDetail()}\n\n{Messages.Get("stageSelectMsg1")}";
            DialogManager.main.createDialog(Entity, stage.GetName(), usedUp, DIALOG_TYPE.OK, SCREEN_SIZE.S).WithEmblem("emblem_hourglass");
            return;
        }

        var best = Messages.Get("stageSelectMsg2") + _stageDataSaveLoad.GetStageLevelMemory(stage.stageId);
        var postcard = new StagePostcard(StagePostcard.FullSize);
        postcard.Show(stage);
        Ask(stage, $"{stage.GetDetail()}\n[{best}]\n{Messages.Get("stageSelectMsg3")}", SCREEN_SIZE.M, onYes: StartStage)
            .WithPicture(postcard.Entity, StagePostcard.FullSize.Y);
    }

    private void AskToReset(StageDataBase stage) =>
        Ask(stage, Messages.Get("stageSelectMsg4"), SCREEN_SIZE.S, onYes: ResetStage).WithEmblem("emblem_hourglass");

    /// <summary>The list steps aside while the question is open.</summary>
    private DialogBase Ask(StageDataBase stage, string question, SCREEN_SIZE size, Action onYes)
    {
        nowSelectStageId = stage.stageId;
        var dialog = DialogManager.main.createDialog(Entity, stage.GetName(), question, DIALOG_TYPE.YES_NO, size);
        dialog.OnYes = onYes;
        dialog.OnNo = MoveBack;
        Entity.X = OffScreenX;
        return dialog;
    }

    private void MoveBack() => LocalPosition = Vector3.Zero;

    private void StartStage()
    {
        // The stage is set before OnStageSelect runs, so the callback can already read it. The
        // callback in turn runs before the screens are cleared, since Close forgets it.
        GameManager.main.GetBattleManager().NowStageId = nowSelectStageId;
        OnStageSelect?.Invoke();
        FadeMove.main.StartFade();
        uiManager.UI_Clear(UI_TYPE.UI_HOME);
        FadeMove.main.setReturnMsgObj(GameManager.main.GoToStageSetting);
    }

    private void ResetStage()
    {
        _stageDataSaveLoad.ResetStage(nowSelectStageId, isFree: true);
        // The list stays off screen through this second dialog and returns on its OK; the rows are
        // redrawn meanwhile.
        DialogManager.main.Show("stageSelectMsg9", "stageSelectMsg10").OnOk = MoveBack;
        UpdateStageWindow();
        SaveLoad.SaveAll();
    }

    private void Shuffle()
    {
        if (!ShuffleOk)
        {
            SoundManager.main.Play(SOUND_TYPE.Buzzer);
            return;
        }

        SoundManager.main.Play(SOUND_TYPE.button5);
        // Asked before the new draw, which can change the answer. A shuffle made while quests
        // remain is not recorded, so the pointer is still there for the first time one is needed.
        if (QuestNews.NeedsShuffle)
        {
            SaveLoad.MySaveLoadRecode.AddQuestShuffle();
        }

        ShuffleRandomStage(first: false);
        // UpdateHint only ever switches the pointer on, so it has to be switched off here.
        _uIStageSelShuffleActionManager.TutorialReset();
        SaveLoad.SaveAll();
    }
}
