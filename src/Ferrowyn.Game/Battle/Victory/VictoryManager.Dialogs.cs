/*
 * Runs the dialogs that follow the experience screen and carries out the answers. VictoryMove
 * calls the Show, Offer and Ask steps, which open a dialog through Tell or Ask and leave the
 * sequence waiting; the dialog's callback then enters the next step, retries the stage or goes
 * home. Both helpers rest on OpenDialog, which keeps the open dialog in nowDialog and starts the
 * auto gauge when auto battle is on. After a raid the chain can branch to a video that grants the
 * drops a second time.
 */
namespace Ferrowyn.Game.Battle;

/// <content>The chain of dialogs that ends a victory, and the ways out of it.</content>
public partial class VictoryManager
{
    /// <summary>
    /// The dialog opened last by OpenDialog, or null after CloseDialog. Dialogs made with
    /// DialogManager's Show are not held here and get no auto gauge.
    /// </summary>
    private DialogBase? nowDialog;
    /// <summary>
    /// Set once the raid question has been handled. The step stays at BOSS while the dialog or the
    /// stage list is open, so without this flag VictoryMove would ask again in the next frame.
    /// </summary>
    private bool bossCheck;

    /// <summary>Plays the same stage again without going home.</summary>
    public void QuestRetry()
    {
        // A retry skips the walk home that this tutorial step expects. Back at PickTarget, the
        // next win falls into the range that AdvanceTutorial tests and sets GoHome again.
        if (SaveLoad.GetTutorialHelp() == TutorialStep.GoHome)
        {
            SaveLoad.SetTutorialFirstHelp(TutorialStep.PickTarget);
            UI_HOME.main?.UpdateHelp();
        }

        _gameManager.StageFirstSetting(false);
        EnemyManager.main.EnemyCountInit();
        UI_Battle.main.UpdateTopMsg();
        UI_Battle.main.TouchInit();
        UI_Battle_CharaStatus.main?.ScoreInit();
        PlayerManager.main.SetStatus(CharaStatus.CHARA_ACT_STATUS.NORMAL);

        // The party walks on the spot again, as after a walk-in, rather than cheering on into the next fight.
        PlayerManager.main.setPlayerAnimes(animeBase.AnimeType.walk);
    }

    private void EndVictory()
    {
        _gameManager.InitMaterialAndGoHome();
        if (SaveLoad.GetTutorialHelp() == TutorialStep.GoHome)
        {
            SaveLoad.SetTutorialFirstHelp(TutorialStep.FightBoss);
            DialogManager.main.Show("Tutorial13", "Tutorial14");
            // StartVictory saved before the dialogs began, so this later tutorial step needs a
            // save of its own.
            SaveLoad.SaveAll();
        }
    }

    private void ShowFirstClearBonus()
    {
        // The wait step is entered first, so the next frame cannot open the dialog again. Without
        // a bonus no dialog opens, and VictoryMove leaves the wait step by itself.
        Enter(VictoryScene.FIRST_CLEAR_BOUNUS_WAIT);
        if (_newRecordVal > 0)
        {
            // RaiseStageLevel has already added the bonus, so the old count is found by
            // subtraction: 53 held with a bonus of 3 reads 50→53.
            var crystals = SaveLoad.MaterialData.GetCristal();
            var text = FormattableString.Invariant(
                $"{Messages.Get("Victory1")}{_newRecordVal}{Messages.Get("Victory2")}{crystals - _newRecordVal}→{crystals}{Messages.Get("Victory3")}");
            Tell("Victory4", text, () => Enter(VictoryScene.ADD_STAGE));
            // Releases the crystals that RaiseStageLevel queued.
            ItemManager.main.CreateWaitMaterial(ItemMove.ITEM_TYPE.CRISTAL);
        }
    }

    private void ShowNewStages()
    {
        Enter(VictoryScene.ADD_STAGE_WAIT);
        if (_addStageList.Count > 0)
        {
            var lines = _addStageList.Select(stage => $"[{StageDataBase.StageLankText[(int)stage.rank]}]{stage.GetName()}\n");
            Tell("Victory6", Messages.Get("Victory5") + string.Concat(lines), () => Enter(VictoryScene.TUTORIAL));
        }
    }

    private void ShowTutorial()
    {
        // Outside the tutorial the chain goes on to the raid offer. A tutorial win ends at home
        // instead, without the raid offer or the retry question.
        if (!isTutorialBattleEnd && !isTutorialBossEnd)
        {
            Enter(VictoryScene.BOSS);
            return;
        }

        var (title, text) = isTutorialBattleEnd ? ("Tutorial11", "Tutorial12") : ("Tutorial17", "Tutorial18");
        DialogManager.main.Show(title, text).OnClose += EndVictory;
        Enter(VictoryScene.TUTORIAL_WAIT);
    }

    private void OfferRaid()
    {
        bossCheck = true;
        if (bossOk)
        {
            // The auto gauge declines, so auto battle does not enter a raid unasked and moves on
            // to the retry question.
            Ask("Victory7", "Victory8", yes: GotoRaid, no: Decline, unattended: Decline);
        }
        else
        {
            Decline();
        }

        void Decline() => Enter(VictoryScene.RETRY);
    }

    private void GotoRaid()
    {
        var list = UIManager.Instance.UI_Open<UI_STAGESEL>(UI_TYPE.UI_STAGE_SEL);
        // Shared by the two callbacks below: closing the list without a choice resumes at RETRY,
        // while after a choice the close handler does nothing.
        var stageChosen = false;
        list.IsCloseOpenTopStageSelect = false;
        list.OnStageSelect = () => stageChosen = true;
        list.OnNextClose(() =>
        {
            if (!stageChosen)
            {
                Enter(VictoryScene.RETRY);
            }
        });
        list.SetUpList(UI_STAGESEL.STAGE_SELECT_TYPE.RAID);
    }

    private void AskHowToGoOn()
    {
        // VictoryMove has no case for this step, so the question is asked once and its answer
        // decides what follows.
        Enter(VictoryScene.RETRY_WAIT);
        // The order of the cases matters: a random stage that can no longer be played must be
        // caught before the shared retry case, and a raid with a video ready before the plain
        // raid.
        switch (Stage.rank)
        {
            case STAGE_RANK.RANDOM when !_stageDataSaveLoad.IsPlayRandomStage(Stage.stageId):
                Tell("Victory9", Messages.Get("Victory10"), EndVictory);
                break;
            case STAGE_RANK.NORMAL or STAGE_RANK.RANDOM:
                // The unattended answer is a retry, which lets auto battle repeat the stage.
                Ask("Victory9", "Victory11", yes: QuestRetry, no: EndVictory, unattended: QuestRetry);
                break;
            case STAGE_RANK.RAID when SaveLoad.MaterialData.IsMovieShow():
                Ask("Victory12", "Victory13", yes: WatchMovie, no: EndVictory, unattended: EndVictory);
                break;
            case STAGE_RANK.RAID:
                Tell("Victory14", Messages.Get("Victory15"), EndVictory);
                break;
            default:
                Tell("Victory16", Messages.Get("Victory17"), EndVictory);
                break;
        }
    }

    private void WatchMovie()
    {
        var ads = _gameManager.AdsManagerData;
        // Attached before ShowAds, so a result reported during that call is not missed.
        ads.OnAdsOk += OkMovie;
        ads.OnAdsFailed += FailedMovie;

        // A video that is not ready never reports back.
        if (!ads.ShowAds())
        {
            FailedMovie();
        }
    }

    private void OkMovie()
    {
        // The handlers would otherwise stay attached and run again with the next video.
        ReleaseMovie();
        // Rolls the drops anew and clears the old result lines, so the screen opened next lists
        // just the video's reward.
        GiveDrops();
        UIManager.Instance.UI_Open<UI_ItemResult>(UI_TYPE.UI_ITEM_RESULT).OnNextClose(EndVictory);
        SaveLoad.MaterialData.SetMovieShowTime();
        // These drops come after the save in StartVictory and need their own.
        SaveLoad.SaveAll();
    }

    private void FailedMovie()
    {
        ReleaseMovie();
        DialogManager.main.Show("Ads6", "Victory18").OnOk += EndVictory;
    }

    private void ReleaseMovie()
    {
        _gameManager.AdsManagerData.OnAdsOk -= OkMovie;
        _gameManager.AdsManagerData.OnAdsFailed -= FailedMovie;
    }

    /// <summary>
    /// The next step hangs on OnClose, so the gauge only has to close the dialog and needs no
    /// unattended answer.
    /// </summary>
    private void Tell(string titleId, string text, Action then) =>
        OpenDialog(titleId, text, DIALOG_TYPE.OK, unattended: null).OnClose += then;

    /// <summary>
    /// Closing alone is no answer here, so a separate action is given for when the gauge runs out.
    /// </summary>
    private void Ask(string titleId, string textId, Action yes, Action no, Action unattended)
    {
        var dialog = OpenDialog(titleId, Messages.Get(textId), DIALOG_TYPE.YES_NO, unattended);
        dialog.OnYes = yes;
        dialog.OnNo = no;
    }

    /// <summary>Opens the dialog that the sequence waits on; the auto gauge closes it and then runs <paramref name="unattended"/>.</summary>
    private DialogBase OpenDialog(string titleId, string text, DIALOG_TYPE type, Action? unattended)
    {
        CloseDialog();
        nowDialog = DialogManager.main.createDialog(null, Messages.Get(titleId), text, type, SCREEN_SIZE.S).WithEmblem(DialogEmblems.Of(titleId));

        // The back key answers a dialog without a touch, which would leave its gauge running into the next step.
        nowDialog.OnClose += CloseAutoGauge;
        AnswerAutomatically(() =>
        {
            CloseDialog();
            unattended?.Invoke();
        });
        return nowDialog;
    }

    private void CloseAutoGauge()
    {
        // The gauge may never have been opened, or may have closed already.
        if (autoGageUI is { IsOpen: true })
        {
            autoGageUI.Close();
        }
    }

    private void CloseDialog()
    {
        nowDialog?.close();
        nowDialog = null;
    }
}
