using System.Globalization;

namespace Ferrowyn.Game.Ui;

/// <summary>The screen laid over every battle: life bars, party boxes, speed and auto buttons, and the retreat question.</summary>
public sealed partial class UI_Battle : UIBase
{
    private DialogBase? _escapeDialog;

    public static UI_Battle main { get; private set; } = null!;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        main = this;
        notEscapeKeyCloseUI = true;
        speedButton.Button.OnClick = ToggleSpeed;
        autoButton.Button.OnClick = ToggleAuto;
    }

    public override void OpenMove()
    {
        base.OpenMove();
        _UI_BattleLifeBar.HideTrail();
        _UI_BattleLifeBarEnemy.HideTrail();
        UpdateTopMsg();
        TouchInit();
        ShowSpeed();
        ShowAuto();
    }

    public override void Move()
    {
        _UI_BattleLifeBar.Move();
        _UI_BattleLifeBarEnemy.Move();
        if (!GameManager.main.isGameStop())
        {
            uI_Battle_CharaStatusClass.UpdateCoolDowns();
        }
    }

    public override void OnEscapeKey() => EscapeOpen();

    public override void Close()
    {
        base.Close();
        CloseBattleDialog();
    }

    /// <summary>Sets a bar up for a side; an empty icon name keeps the icon it has.</summary>
    public void SettingMaxLife(float max, string name, string iconName, bool isPlayer) => Bar(isPlayer).SettingMaxLife(max, name, iconName);

    /// <summary>Shows a side's life; with <paramref name="enemyNum"/> other than 0 the value is the number of enemies left.</summary>
    public void UpdateLifePoint(float value, bool isPlayer, int enemyNum = 0) => Bar(isPlayer).UpdateLifePoint(value, !isPlayer && enemyNum != 0);

    /// <summary>A side has been hit.</summary>
    public void SetTimeDamageDisplay(bool isPlayer)
    {
        if (isPlayer)
        {
            SoundManager.main.Play(SOUND_TYPE.damage);
            Flash.Show(Flash.Color_Red);
            ShackManager.main.shake(15);
        }

        Bar(isPlayer).ShowTrail();
    }

    /// <summary>Shows the stage's name, level and power, the last coloured by how it compares with the party's.</summary>
    public void UpdateTopMsg()
    {
        var progress = GameManager.main.stageDataSaveLoad;
        var stage = StageDataBaseManager.main.getNowSelStage();
        var stagePower = StageCalculate.CalcStageBattlePower(progress.GetNowStageLevelToStageTypeVal(), stage);
        var partyPower = SaveLoad.CalculationBattlePoint();
        var color = stagePower >= partyPower ? "[ff0000]" : stagePower < partyPower / 2 ? "[ffffff]" : "[ffff00]";
        StageNameLabel.Text = $"{stage.GetName()} Lv{progress.GetNowStageLevel()} {Messages.Get("battlePower")}{color}{stagePower}[-]";
    }

    public void TouchInit() => FastBonusDisp(false);

    public void FastBonusDisp(bool visible)
    {
        fastBonusObj.SetActive(visible);
        if (visible)
        {
            fastBonusObj.SetScale(0.3f);
            Tween.ScaleTo(fastBonusObj, 1, 0.4f, Ease.OutBack);
        }
    }

    /// <summary>Puts the present party into the three boxes.</summary>
    public void updateDataChara() => uI_Battle_CharaStatusClass.updateDataChara();

    /// <summary>Stops a running battle and asks whether to retreat.</summary>
    public void EscapeOpen()
    {
        if (!GameManager.IsBattleScene())
        {
            return;
        }

        // The earlier question restarts the battle as it closes, so it goes first.
        CloseBattleDialog();
        _escapeDialog = DialogManager.main.createDialog(
            Entity, Messages.Get("BattleEscape1"), Messages.Get("BattleEscape2"), DIALOG_TYPE.YES_NO, SCREEN_SIZE.S).WithEmblem("emblem_flag");
        _escapeDialog.OnYes = GameManager.main.InitMaterialAndGoHome;
        DialogManager.main.StopBattleFor(_escapeDialog);
    }

    public void CloseBattleDialog() => _escapeDialog?.close();

    protected override void AppPaused(bool paused)
    {
        if (!paused)
        {
            EscapeOpen();
        }
    }

    /// <summary>Flips a saved switch, which only a running battle allows.</summary>
    private static bool TryToggle(SAVE_KIND setting)
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        if (!GameManager.IsBattleScene())
        {
            return false;
        }

        SaveLoad.MySystemData.setSaveData(setting, IsOn(setting) ? 0 : 1);
        return true;
    }

    private static bool IsOn(SAVE_KIND setting) => SaveLoad.MySystemData.getSaveData(setting) == 1;

    private UI_BattleLifeBar Bar(bool isPlayer) => isPlayer ? _UI_BattleLifeBar : _UI_BattleLifeBarEnemy;

    private void ToggleSpeed()
    {
        if (TryToggle(SAVE_KIND.KIND_SAVE_SPEED))
        {
            Library.UpdateBattleTimeSpeed();
            ShowSpeed();
        }
    }

    private void ToggleAuto()
    {
        if (TryToggle(SAVE_KIND.KIND_SAVE_AUTO))
        {
            ShowAuto();
        }
    }

    private void ShowSpeed()
    {
        var on = IsOn(SAVE_KIND.KIND_SAVE_SPEED);
        speedButton.Face.PictureName = on ? "speed_button_on" : "speed_button_off";
        speedButton.Caption.SetActive(on);
        speedButton.Caption.Text = Library.GetAutoBattleGameSpeed().ToString(CultureInfo.InvariantCulture) + Messages.Get("BattleUI1");
    }

    private void ShowAuto()
    {
        var on = IsOn(SAVE_KIND.KIND_SAVE_AUTO);
        autoButton.Face.PictureName = on ? "auto_button_on" : "auto_button_off";
        autoButton.Caption.Text = Messages.Get(on ? "BattleUI2" : "BattleUI3");
    }
}
