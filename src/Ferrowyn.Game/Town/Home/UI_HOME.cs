/*
 * Holds the status bar, the town's bottom bar, two corner buttons and one hint box each for town
 * and battle, and swaps the town set for the battle set in ChangeBatteMode. The constructor builds
 * the parts, OnStart wires them and publishes the screen in main, and every OpenMove restarts the
 * routine that refreshes the bottom bar. Move then corrects what depends on the other open
 * screens. A walk begun from a button in UI_HOME_UnderUI leads to ActionMapRoutePoint, which turns
 * the kind of building into the screen to open.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The screen that stays open in town and in battle: status bar, corner buttons and the town's bottom bar.</summary>
public sealed class UI_HOME : UIBase
{
    private const float FirstRefreshSeconds = 0.2f;
    private const float RefreshSeconds = 0.5f;
    private const float HintY = -448;
    private const float HintYClearOfFinger = 504;
    private static readonly Vector3 HintBesideButtons = new(-124, 396, 0);
    private static readonly Vector3 HintBelowField = new(0, -240, 0);

    private readonly UITopStatus uITopStatus;
    private readonly Entity HelpCommentManagerObject;
    private readonly Entity HelpCommentManagerObjectBattle;
    private readonly HelpCommentManager HelpCommentManagerBaseHome;
    private readonly HelpCommentManager HelpCommentManagerBaseBattle;
    /// <summary>
    /// Move needs this flag because it sets the settings button again on each call and would
    /// otherwise bring it back during a battle.
    /// </summary>
    private bool isBattleMode;

    public UI_HOME()
    {
        HelpCommentManagerObject = Entity.Child("TownHint", 0, HintY);
        HelpCommentManagerObjectBattle = Entity.Child("BattleHint");
        HelpCommentManagerBaseHome = HelpCommentManager.Create(HelpCommentManagerObject, Vector2.Zero, new Vector2(680, 90));
        HelpCommentManagerBaseBattle = HelpCommentManager.Create(HelpCommentManagerObjectBattle, Vector2.Zero, new Vector2(444, 72));
        underUI = Entity.Child(new UI_HOME_UnderUI(), 0, UI_HOME_UnderUI.CentreY);
        uITopStatus = Entity.Child(new UITopStatus());
        SettingButton = CornerButton("Setting1");
        SettingButtonBattle = CornerButton("BattleEscape1");
    }

    /// <summary>What stands at a way point: nothing, or the building whose screen opens there.</summary>
    public enum ACTION_KIND_MAPROUTE
    {
        NONE = 0,
        CAMP = 1,
        RESERVED = 2,
        PRIVATE = 3,
        RANK = 4,
        QUEST = 5,
    }

    /// <summary>The home screen; null until it has been opened once in this scene.</summary>
    public static UI_HOME? main { get; private set; }

    public UI_HOME_UnderUI underUI { get; }

    public Button SettingButton { get; }

    /// <summary>The retreat button.</summary>
    public Button SettingButtonBattle { get; }

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        HelpCommentManagerBaseHome.FirstSetting();
        HelpCommentManagerBaseBattle.FirstSetting();
        SettingButton.OnSelect(() => manager.UI_Open(UI_TYPE.UI_SETTING));
        SettingButtonBattle.OnSelect(() => UI_Battle.main.EscapeOpen());
        // Published only now, after the hints are set up and the buttons are wired, so code that
        // finds main non-null gets a working screen.
        main = this;
        ChangeBatteMode(false);
        // Escape has its own meaning on this screen: OnEscapeKey asks whether to quit.
        notEscapeKeyCloseUI = true;
    }

    public override void OpenMove()
    {
        SettingBattlePoint();
        if (GameManager.main.getScene() == GAME_SCENE.STAGE_SELECT)
        {
            SoundBgm.main.playBgm(SOUND_TYPE_BGM.stageSelect, first: true);
        }

        // Without this stop, each reopening would add another endless KeepBarFresh loop beside the
        // old one.
        StopRoutines();
        StartRoutine(KeepBarFresh());
        GameManager.main.UpdateRankingData();
        base.OpenMove();
    }

    public override void Move()
    {
        var alone = !uiManager.is_UI_OpenToOutside(UI_TYPE.UI_HOME);
        SettingButton.SetActive(alone && !isBattleMode);
        // The finger stands on the bottom bar, right where the hint normally sits at -448, so the
        // hint moves to the top of the screen for as long as the finger shows.
        HelpCommentManagerObject.Y = underUI.TutorialObject.ActiveSelf ? HintYClearOfFinger : HintY;
        if (alone)
        {
            GameManager.main.AdMobManagerBase.HideAds();
        }
    }

    public override void OnEscapeKey()
    {
        // With another screen open over home, the key does nothing here, so the question about
        // quitting appears only on the bare home screen.
        if (!uiManager.is_UI_OpenToOutside(UI_TYPE.UI_HOME))
        {
            DialogManager.main.createDialog(Entity, "ゲーム終了", "ゲームをやめるのか？", DIALOG_TYPE.YES_NO, SCREEN_SIZE.S).WithEmblem("emblem_weary").OnYes = Device.Quit;
        }
    }

    /// <summary>In battle the bottom bar and the settings button give way to the retreat button.</summary>
    public void ChangeBatteMode(bool battleMode)
    {
        // Move has to see the new mode at its next call, or it would undo the change to the
        // settings button below.
        isBattleMode = battleMode;
        underUI.SetActive(!battleMode);
        HelpCommentManagerObject.SetActive(!battleMode);
        HelpCommentManagerObjectBattle.SetActive(battleMode);
        SettingButton.SetActive(!battleMode);
        SettingButtonBattle.SetActive(battleMode);

        // A boss needs the room above the field for its head and its speech.
        HelpCommentManagerObjectBattle.LocalPosition = BossManager.main.craftedBoss is null ? HintBesideButtons : HintBelowField;
    }

    public void SettingBattlePoint() => uITopStatus.SettingLabelTrueBattlePower(isFirst: true);

    /// <summary>
    /// The settings button stays hidden only until the next Move that finds no other screen open in
    /// town, while the retreat button stays hidden until ChangeBatteMode(true).
    /// </summary>
    public void OffLeftUpperButton()
    {
        SettingButton.SetActive(false);
        SettingButtonBattle.SetActive(false);
    }

    public void UpdateHelp()
    {
        HelpCommentManagerBaseHome.UpdateTutorial();
        HelpCommentManagerBaseBattle.UpdateTutorial();
    }

    public void OffUnderTutorial() => underUI.TutorialObject.SetActive(false);

    /// <summary>Opens the screen of the building that the party has gone into.</summary>
    public void ActionMapRoutePoint(ACTION_KIND_MAPROUTE kind)
    {
        // Clearing comes first, so the building's screen opens on home alone. NONE and RESERVED
        // match no case below and leave just the bare home screen.
        uiManager.UI_Clear(UI_TYPE.UI_HOME);
        switch (kind)
        {
            case ACTION_KIND_MAPROUTE.CAMP:
                uiManager.UI_Open(UI_TYPE.UI_YADO);
                break;
            case ACTION_KIND_MAPROUTE.PRIVATE:
                uiManager.UI_Open(UI_TYPE.UI_TOP_GACHA_SEL);
                break;
            case ACTION_KIND_MAPROUTE.RANK:
                uiManager.UI_Open(UI_TYPE.UI_RANK);
                break;
            case ACTION_KIND_MAPROUTE.QUEST:
                // Entering through the building leaves no handler for a quest that was not chosen,
                // whatever another caller had set there.
                uiManager.UI_Open<UI_TOPSTAGE_SEL>(UI_TYPE.UI_TOP_STAGE_SEL).OnNotSelectQuest = null;
                break;
        }
    }

    /// <summary>
    /// After this, main is null until a new home screen has started, which is why callers such as
    /// UI_TOP_GACHA_SEL use a null check.
    /// </summary>
    protected override void Destroyed() => main = null;

    /// <summary>
    /// Both corner buttons get the same place at (-286, 601), so they must not be shown together;
    /// ChangeBatteMode switches one off as it switches the other on.
    /// </summary>
    private Button CornerButton(string captionId)
    {
        var button = Theme.Button(Entity, Messages.Get(captionId), 130, 62, -286, 601);
        button.Caption.Size = 24;
        button.Caption.Height = 0;
        return button;
    }

    /// <summary>
    /// Runs until StopRoutines ends it. It may keep running in battle, since UpdateUnderUI returns
    /// at once while the bar is inactive.
    /// </summary>
    private IEnumerable<Wait> KeepBarFresh()
    {
        yield return Wait.Seconds(FirstRefreshSeconds);
        while (true)
        {
            underUI.UpdateUnderUI();
            yield return Wait.Seconds(RefreshSeconds);
        }
    }
}
