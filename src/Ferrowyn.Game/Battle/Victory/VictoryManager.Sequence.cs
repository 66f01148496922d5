/*
 * Drives the victory as a state machine that VictoryMove advances once a frame. Timed steps leave
 * when victory_timer reaches their length; steps that open a screen or dialog enter a wait step,
 * and the closing callback enters the next one. The path runs from the turn and the pose through
 * the chest, the items and the experience to the dialogs. BeginSequence has to reset the state for
 * each victory, and Enter is the way to change steps because it also restarts the timer.
 */
namespace Ferrowyn.Game.Battle;

/// <content>The steps of the victory from the pose to the experience screen.</content>
public partial class VictoryManager
{
    private const float TurnSeconds = 1.2f;
    private const float PoseSeconds = 1.2f;
    /// <summary>
    /// Counted from the start of TREASURE_WAIT, as is ChestSeconds, so the coins fly one second
    /// before the item screen opens.
    /// </summary>
    private const float GoldBurstSeconds = 1f;
    private const float ChestSeconds = 2f;
    private const float AutoGaugeSeconds = 4f;

    /// <summary>
    /// The gauge opened last; it may be closed by now, so test IsOpen before using it.
    /// </summary>
    private UI_Auto_Result_Gage? autoGageUI;
    /// <summary>
    /// Keeps the coins to a single burst, since WatchChest runs in every frame of its step.
    /// </summary>
    private bool _isMoenyEffect;

    /// <summary>The steps of a victory; a "wait" ends when its screen or dialog closes.</summary>
    public enum VictoryScene
    {
        FIRST = 0,
        POSE = 1,
        POSE_WAIT = 2,
        TREASURE = 3,
        TREASURE_WAIT = 4,
        ITEM_WAIT = 5,
        EXP = 6,
        EXP_WAIT = 7,
        FIRST_CLEAR_BOUNUS = 8,
        FIRST_CLEAR_BOUNUS_WAIT = 9,
        ADD_STAGE = 10,
        ADD_STAGE_WAIT = 11,
        TUTORIAL = 12,
        TUTORIAL_WAIT = 13,
        BOSS = 14,
        RETRY = 15,
        RETRY_WAIT = 16,
        /// <summary>
        /// VictoryMove in this class has no case for this step or the next; VictoryManager_DarkKing
        /// handles both.
        /// </summary>
        DARK_KING_VICTORY_WAIT = 17,
        DARK_KING_VICTORY_FADE_WAIT = 18,
        MOVIE = 19,
    }

    public VictoryScene victory_scene { get; private set; }

    /// <summary>The seconds spent in the current step.</summary>
    protected float victory_timer { get; private set; }

    /// <summary>One frame of the sequence.</summary>
    public virtual void VictoryMove()
    {
        Library.timeScaleChange(1);
        victory_timer += Time.Delta;
        // A case whose condition fails does nothing in that frame, which is how a step waits. A
        // step entered here runs in the next call, since the switch handles one step at a time.
        switch (victory_scene)
        {
            case VictoryScene.FIRST when victory_timer >= TurnSeconds:
                Enter(VictoryScene.POSE);
                break;
            case VictoryScene.POSE:
                StrikePose();
                break;
            case VictoryScene.POSE_WAIT when victory_timer >= PoseSeconds:
                PlayerManager.main.setPlayerAnimes(animeBase.AnimeType.victory_loop);
                Enter(VictoryScene.TREASURE);
                break;
            case VictoryScene.TREASURE:
                TreasureBoxManager.main.createTreasure(_fastClearBonus);
                Enter(VictoryScene.TREASURE_WAIT);
                break;
            case VictoryScene.TREASURE_WAIT:
                WatchChest();
                break;
            case VictoryScene.EXP:
                ShowExperience();
                break;
            case VictoryScene.FIRST_CLEAR_BOUNUS:
                ShowFirstClearBonus();
                break;
            // No bonus means no dialog whose closing could move the sequence on. With a bonus, the
            // dialog's OnClose does it.
            case VictoryScene.FIRST_CLEAR_BOUNUS_WAIT when _newRecordVal == 0:
                Enter(VictoryScene.ADD_STAGE);
                break;
            case VictoryScene.ADD_STAGE:
                ShowNewStages();
                break;
            // The same way out as above, for when no stage was opened.
            case VictoryScene.ADD_STAGE_WAIT when _addStageList.Count == 0:
                Enter(VictoryScene.TUTORIAL);
                break;
            case VictoryScene.TUTORIAL:
                ShowTutorial();
                break;
            case VictoryScene.BOSS when !bossCheck:
                OfferRaid();
                break;
            case VictoryScene.RETRY:
                AskHowToGoOn();
                break;
        }
    }

    protected void Enter(VictoryScene step)
    {
        victory_scene = step;
        victory_timer = 0;
    }

    /// <summary>With auto battle on, starts the gauge that gives the answer unless the player touches the screen first.</summary>
    private void AnswerAutomatically(Action answer)
    {
        // With auto battle off no gauge opens, and the sequence waits for the player.
        if (SaveLoad.MySystemData.GetGameAuto())
        {
            autoGageUI = UIManager.Instance.UI_Open<UI_Auto_Result_Gage>(UI_TYPE.UI_AUTO_RESULT_GAGE);
            autoGageUI.OnGageTimeEnd = answer;
            autoGageUI.SettingAutoGage(AutoGaugeSeconds);
        }
    }

    /// <summary>
    /// Resets only the flags of the steps. Settling a victory sets the values that the dialogs
    /// show, such as _newRecordVal and bossOk.
    /// </summary>
    private void BeginSequence()
    {
        _isMoenyEffect = false;
        bossCheck = false;
        Enter(VictoryScene.FIRST);
    }

    private void StrikePose()
    {
        UI_Battle.main.FastBonusDisp(_fastClearBonus);
        SoundManager.main.Play(SOUND_TYPE.victory);
        PlayerManager.main.setPlayerAnimes(animeBase.AnimeType.victory);
        Enter(VictoryScene.POSE_WAIT);
    }

    /// <summary>
    /// Runs each frame of the chest step: at 1 second it releases the queued gold once, at 2
    /// seconds it hides the bonus sign and opens the items.
    /// </summary>
    private void WatchChest()
    {
        if (victory_timer >= GoldBurstSeconds && !_isMoenyEffect)
        {
            _isMoenyEffect = true;
            ItemManager.main.CreateWaitMaterial(ItemMove.ITEM_TYPE.GOLD);
        }

        if (victory_timer >= ChestSeconds)
        {
            UI_Battle.main.FastBonusDisp(false);
            ShowItems();
        }
    }

    private void ShowItems()
    {
        var _itemResultUI = UIManager.Instance.UI_Open<UI_ItemResult>(UI_TYPE.UI_ITEM_RESULT);
        _itemResultUI.OnNextClose(closeItemWindow);
        Enter(VictoryScene.ITEM_WAIT);
        // The gauge closes the screen just as the player would, so both ways reach closeItemWindow
        // and the sequence has one way on.
        AnswerAutomatically(_itemResultUI.Close);
    }

    private void closeItemWindow() => Enter(VictoryScene.EXP);

    private void ShowExperience()
    {
        UIManager.Instance.UI_Open(UI_TYPE.UI_EXP_RESULT);
        // Read after UI_Open, which brings up the screen that main refers to.
        var screen = UI_EXP_RESULT.main;
        screen.OnNextClose(closeExpWindow);
        screen.SetExpResultData(expResultData);
        Enter(VictoryScene.EXP_WAIT);
        AnswerAutomatically(screen.Close);
    }

    private void closeExpWindow() => Enter(VictoryScene.FIRST_CLEAR_BOUNUS);
}
