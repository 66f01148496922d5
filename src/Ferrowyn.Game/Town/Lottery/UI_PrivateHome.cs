/*
 * Runs a lottery from the press of a button to the closing of the results, for house looting and,
 * through its virtual methods, for UI_CASTLE_GACHA. GoRun grants, pays and saves at once, then
 * starts the chest effect; a timer leads to RunEffectEnd, which opens the results, and their
 * closing leads to ResultClosed. Move keeps the stock of free draws and the countdown up to date.
 * isTutorial remembers across these steps that the run belongs to the guided search.
 */
namespace Ferrowyn.Game.Town;

/// <summary>House looting, which spends all free draws at once; also the base of the crystal lottery.</summary>
public partial class UI_PrivateHome : UIBase
{
    /// <summary>
    /// Also the number of chests in PrivateHomeDropEffect, so a run must not have more draws than
    /// this.
    /// </summary>
    public const int MAX_DROP = 10;

    private const float SecondsPerChest = 0.3f;
    private const float SecondsAfterChests = 0.8f;

    private CommentaryWindow commentaryWindow = null!;
    private bool isTutorial;
    /// <summary>
    /// Null until the first Move, which therefore always fills the label; later calls write only
    /// when the draws or the second change.
    /// </summary>
    private (int Draws, long SecondsLeft)? shownStock;

    /// <summary>The chance in percent of each row of the drop table, from <see cref="FirstRow"/> on.</summary>
    protected virtual int[] RowChances => [61, 25, 13, 1];

    protected virtual int FirstRow => 0;

    /// <summary>The draws of the last run.</summary>
    protected int GachaNum { get; private set; }

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCommentary(TitleName(), FirstMsg());
        commentaryWindow.ChatAbout(RandomTitle(), RandomMsg());
        SettingCharaAnime(commentaryWindow);
        UpdateTutorial();
        CloseButton.OnClick = Close;
        BindRun(RunButton, GetMaxGachaNum);
    }

    public override void OpenMove()
    {
        base.OpenMove();
        privateHomeDropEffect.Hide();
        Move();
    }

    public override void Move()
    {
        SaveLoad.GachaData.UpdateFreeGachaNUM();
        var draws = GetMaxGachaNum();
        var left = TimeSpan.FromHours(GameConst.GACHA_HOUR) - SaveLoad.getRestTimeSpan(SAVE_LONG_KIND.KIND_LONG_GACHA_TIMER);
        // Taking off one tick makes a full second count as the one below, so exactly one hour left
        // shows as 0:59:59. With draws in stock the value is held at 0, so that passing time
        // causes no redraw.
        var secondsLeft = draws > 0 ? 0 : (left.Ticks - 1) / TimeSpan.TicksPerSecond;
        if (shownStock == (draws, secondsLeft))
        {
            return;
        }

        shownStock = (draws, secondsLeft);
        RunButton.SetUsable(draws > 0, ButtonGreying.Light);
        TimeLabel?.Text = draws > 0
            ? $"[0033ff]{draws}{Messages.Get("FreeGachaUI1")}"
            : $"[ff0000]{Messages.Get("FreeGachaUI2")} {secondsLeft / 3600}:{secondsLeft / 60 % 60:00}:{secondsLeft % 60:00}";
    }

    /// <summary>
    /// Leaving either lottery leads back to the choice between the two.
    /// </summary>
    public override void Close()
    {
        base.Close();
        uiManager.UI_Open(UI_TYPE.UI_TOP_GACHA_SEL);
    }

    /// <summary>Draws a row of the drop table.</summary>
    public int RandomTreasureKind()
    {
        // The roll from 0 to 99 is reduced row by row until it falls inside a chance: with 61, 25,
        // 13, 1 a roll of 90 becomes 29, then 4, and stops at row 2. The chances must add up to
        // 100, or a high roll would run past the last row.
        var chances = RowChances;
        var row = 0;
        for (var roll = Rng.Int(0, 100); roll >= chances[row]; row++)
        {
            roll -= chances[row];
        }

        return FirstRow + row;
    }

    protected virtual void SettingCharaAnime(CommentaryWindow window) => window.SettingCharaAnime("Home_Gacha1");

    protected virtual string TitleName() => Messages.Get("FreeGachaTitle");

    protected virtual string FirstMsg() => Messages.Get("FreeGachaFirst");

    protected virtual string[] RandomMsg() => SmallTalk.Numbered("FreeGachaMsg", 10);

    protected virtual string[] RandomTitle() => SmallTalk.Numbered("FreeGachaTitle", 10);

    protected virtual void DelMaterial() => SaveLoad.GachaData.ResetFreeGachaNum();

    protected virtual int GetMaxGachaNum() => SaveLoad.GachaData.GetFreeGachaNum();

    protected virtual float GetBaseEffectYPoint() => 80;

    protected virtual void ResultCloseAction()
    {
    }

    /// <summary>Grants, pays for and saves the draws, and only then shows them.</summary>
    protected virtual void GoRun(int numRandom)
    {
        // Set before DelMaterial, which reads it in the crystal lottery.
        GachaNum = numRandom;
        var rows = Grant(numRandom);
        if (SaveLoad.GetTutorialHelp() == TutorialStep.SearchHouse)
        {
            // The saved step moves on right here, so this flag is what tells ResultClosed to show
            // the tutorial's closing dialog.
            isTutorial = true;
            SaveLoad.SetTutorialFirstHelp(TutorialStep.PowerUp);
        }

        // Using up the free draws saves by itself, so the step goes first: no save may ask for a search with none in stock.
        DelMaterial();
        SaveLoad.SaveAll();

        // Granted gold is held back from the status bar until it has flown there.
        ItemManager.main.CreateWaitMaterial(ItemMove.ITEM_TYPE.GOLD);
        TutorialObject?.SetActive(false);
        notTouchWindow.SetActive(true);
        // Escape stays held back until ResultClosed, longer than the blocker, so it also covers
        // the time when the results are open.
        notEscapeKeyCloseUI = true;
        StartRoutine(privateHomeDropEffect.Drop(rows, GetBaseEffectYPoint()));
        // Chests start 0.2 seconds apart and fall for at most half a second, so this wait outlasts
        // them: ten draws wait 3.8 seconds, while the last chest lands by about 2.3.
        After(numRandom * SecondsPerChest + SecondsAfterChests, RunEffectEnd);
    }

    /// <summary>Makes a button start as many draws as <paramref name="count"/> says.</summary>
    protected void BindRun(Button button, Func<int> count) => button.OnClick = () =>
    {
        SoundManager.main.Play(SOUND_TYPE.button5);
        GoRun(count());
    };

    private int[] Grant(int draws)
    {
        // Both calls must come before the first grant, so that the results start from the state
        // before this run.
        MakeSpecialItemParameterWindow.MemoryBeforeItemData();
        uiManager.ClearItemResultData();
        var table = uiManager.GetHomeManager().HomeDropMasterData.GetPrivateHomeDrop();
        var rows = new int[draws];
        for (var i = 0; i < draws; i++)
        {
            // The row already includes FirstRow, so it indexes the whole table and also picks the
            // chest picture.
            rows[i] = RandomTreasureKind();
            TreasureBoxManager.main.SettingGiveDropTreasure(table[rows[i]].TreasureDataList, table[rows[i]].fixednessTreasureDataList);
        }

        return rows;
    }

    private void RunEffectEnd()
    {
        commentaryWindow.OnOffCommentObject(false);
        notTouchWindow.SetActive(false);
        uiManager.UI_Open(UI_TYPE.UI_ITEM_RESULT_GACHA)?.OnNextClose(ResultClosed);
    }

    private void ResultClosed()
    {
        notEscapeKeyCloseUI = false;
        commentaryWindow.OnOffCommentObject(true);
        ResultCloseAction();
        if (isTutorial)
        {
            // The game stands still while the dialog is open. Only its closing restores the time
            // scale and, as the step has moved on, lets UpdateTutorial enable the close button
            // again.
            Library.timeScaleChange(0);
            DialogManager.main.Show("Tutorial3", "Tutorial4").OnClose += () =>
            {
                Library.timeScaleChange(1);
                UpdateTutorial();
            };
        }
    }

    private void UpdateTutorial()
    {
        isTutorial = SaveStoryTool.GuidedStep == TutorialStep.SearchHouse;
        TutorialObject?.SetActive(isTutorial);
        CloseButton.Enabled = !isTutorial;
    }
}
