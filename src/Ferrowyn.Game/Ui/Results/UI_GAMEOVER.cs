/*
 * Leads from a lost battle to the player's next move. OpenMove darkens the scene and lowers the
 * banner, Mourn waits, and end clears the enemies and the boss before DialogCreate asks or
 * consoles. The saved number of defeats picks the dialog. The answers go home, retry the stage or
 * open the quest board, and each of them closes this screen first.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>Announces a defeat, then consoles the player or, from the fifth defeat on, asks how to go on.</summary>
public sealed class UI_GAMEOVER : UIBase
{
    private const float MourningSeconds = 3.5f;
    private const int GiftBooks = 3;
    private const int GiftGold = 100_000;
    private const int GiftCrystals = 120;

    /// <summary>What the first defeats say, show and give, in order.</summary>
    private static readonly (string MessageId, string Emblem, Action? Gift)[] Consolations =
    [
        ("GameOverMsg2", "takara", GiveBooks),
        ("GameOverMsg3", "money", GiveGold),
        ("GameOverMsg4", "town_quest_training", null),
        ("GameOverMsg5", "emblem_crystals", GiveCrystals),
    ];

    private readonly Entity msgObj;
    private readonly Entity camp;

    public UI_GAMEOVER()
    {
        ResultWindow.Shade(Entity);
        camp = Entity.Child(new Sprite("gameover_camp"), 0, -40).Entity;
        msgObj = Entity.Child("Message");
        var plaque = msgObj.Child(new Sprite("gameover_plaque"), 0, 44).Entity;
        Theme.LightText(plaque, Messages.Get("GameOverBanner"), 0, 10, 480, 62);

        // Only an answer leads off a lost battlefield.
        notEscapeKeyCloseUI = true;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        UI_HOME.main?.OffLeftUpperButton();
        // Must come before the defeat's tune is played, or it would silence that as well.
        SoundManager.main.allStop();
        Flash.Show(Flash.Color_Black, Flash.FLASH_TYPE.Fade);
        SoundManager.main.Play(SOUND_TYPE.ori_gameover);
        camp.Opacity = 0;
        Tween.Value(camp, 0, 1, 1.2f, opacity => camp.Opacity = opacity);
        // The banner starts above its resting height of 300 and drops into place within two
        // seconds, well before the dialog appears at 3.5.
        msgObj.Y = 450;
        Tween.MoveTo(msgObj, new Vector3(0, 300, 0), 2, Ease.InOutBack);
        // A wait left from an earlier opening would otherwise bring up a second dialog.
        StopRoutines();
        StartRoutine(Mourn());
    }

    public override void Close()
    {
        // Every answer passes through Close, so leftover battle effects are cleared whichever way
        // the player leaves.
        EffectManager.main.EffectClear();
        base.Close();
    }

    private static void GiveBooks()
    {
        // Three books of each of the two kinds, 0 and 1.
        SaveLoad.MaterialData.AddSkillBock(0, GiftBooks);
        SaveLoad.MaterialData.AddSkillBock(1, GiftBooks);
    }

    private static void GiveGold()
    {
        SaveLoad.MaterialData.addGold(GiftGold);
        ItemManager.main.createItem(Vector3.Zero, GiftGold, ItemMove.ITEM_TYPE.GOLD);
    }

    private static void GiveCrystals()
    {
        SaveLoad.MaterialData.AddCristal(GiftCrystals);
        ItemManager.main.createItem(Vector3.Zero, GiftCrystals, ItemMove.ITEM_TYPE.CRISTAL);
    }

    private IEnumerable<Wait> Mourn()
    {
        yield return Wait.Seconds(MourningSeconds);
        end();
    }

    private void end()
    {
        Tween.Stop(msgObj);
        EnemyManager.main.EnemyClear();
        BossManager.main.InitBoss();
        DialogCreate();
    }

    /// <summary>
    /// The defeats counted so far are the index: 0 gives GameOverMsg2 and the books, 3 gives
    /// GameOverMsg5 and the crystals, and from 4 on the player gets three choices instead.
    /// </summary>
    private void DialogCreate()
    {
        var defeats = SaveLoad.GetLose();
        if (defeats < Consolations.Length)
        {
            // A row may have no gift; adding GoHome to a null delegate leaves just GoHome, so that
            // case needs no test.
            var (messageId, emblem, gift) = Consolations[defeats];

            // The gift comes first, so that the way home saves it.
            Ask(messageId, DIALOG_TYPE.OK).WithEmblem(emblem).OnClose += gift + GoHome;
        }
        else
        {
            var dialog = Ask("GameOverMsg6", DIALOG_TYPE.THREE).WithEmblem("emblem_weary");
            dialog.SetThreeButtonLabel(Messages.Get("GameOverMsg7"), Messages.Get("GameOverMsg8"), Messages.Get("GameOverMsg9"));
            (dialog.OnOneButton, dialog.OnTwoButton, dialog.OnThreeButton) = (GoHome, Retry, OpenQuestBoard);
        }

        // Counted only after the dialog was picked, so that the first defeat reads 0 and starts at
        // the first consolation.
        SaveLoad.AddLose();
    }

    private DialogBase Ask(string messageId, DIALOG_TYPE buttons) =>
        DialogManager.main.createDialog(Entity, Messages.Get("GameOverMsg1"), Messages.Get(messageId), buttons, SCREEN_SIZE.S);

    private void GoHome()
    {
        Close();
        GameManager.main.InitMaterialAndGoHome();
    }

    private void Retry()
    {
        Close();
        GameManager.main.GoToStageSetting();
    }

    private void OpenQuestBoard()
    {
        Close();
        var board = uiManager.UI_Open<UI_TOPSTAGE_SEL>(UI_TYPE.UI_TOP_STAGE_SEL);
        board.OnNotSelectQuest = () =>
        {
            // The callback removes itself before the question is asked again, so it runs once for
            // each time the board is opened from here.
            board.OnNotSelectQuest = null;
            DialogCreate();
        };
    }
}
