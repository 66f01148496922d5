namespace Ferrowyn.Game.Ui;

/// <summary>Announces a defeat, then consoles the player or, from the fifth defeat on, asks how to go on.</summary>
public sealed class UI_GAMEOVER : UIBase
{
    private const float MourningSeconds = 3.5f;
    private const int GiftBooks = 3;
    private const int GiftGold = 100_000;
    private const int GiftCrystals = 120;

    /// <summary>What the first defeats say and give, in order.</summary>
    private static readonly (string MessageId, Action? Gift)[] Consolations =
    [
        ("GameOverMsg2", GiveBooks),
        ("GameOverMsg3", GiveGold),
        ("GameOverMsg4", null),
        ("GameOverMsg5", GiveCrystals),
    ];

    private readonly Entity msgObj;

    public UI_GAMEOVER()
    {
        ResultWindow.Shade(Entity);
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
        SoundManager.main.allStop();
        Flash.Show(Flash.Color_Black, Flash.FLASH_TYPE.Fade);
        SoundManager.main.Play(SOUND_TYPE.ori_gameover);
        msgObj.Y = 450;
        Tween.MoveTo(msgObj, new Vector3(0, 300, 0), 2, Ease.InOutBack);
        StopRoutines();
        StartRoutine(Mourn());
    }

    public override void Close()
    {
        EffectManager.main.EffectClear();
        base.Close();
    }

    private static void GiveBooks()
    {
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

    private void DialogCreate()
    {
        var defeats = SaveLoad.GetLose();
        if (defeats < Consolations.Length)
        {
            var (messageId, gift) = Consolations[defeats];

            // The gift comes first, so that the way home saves it.
            Ask(messageId, DIALOG_TYPE.OK).OnClose += gift + GoHome;
        }
        else
        {
            var dialog = Ask("GameOverMsg6", DIALOG_TYPE.THREE);
            dialog.SetThreeButtonLabel(Messages.Get("GameOverMsg7"), Messages.Get("GameOverMsg8"), Messages.Get("GameOverMsg9"));
            (dialog.OnOneButton, dialog.OnTwoButton, dialog.OnThreeButton) = (GoHome, Retry, OpenQuestBoard);
        }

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
            board.OnNotSelectQuest = null;
            DialogCreate();
        };
    }
}
