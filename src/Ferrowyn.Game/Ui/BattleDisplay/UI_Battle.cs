namespace Ferrowyn.Game.Ui;

/// <summary>The screen laid over every battle: life bars, party boxes, speed and auto buttons, and the retreat question.</summary>
public sealed partial class UI_Battle : UIBase
{
    public static UI_Battle main { get; private set; } = null!;

    public void SettingMaxLife(float max, string name, string iconName, bool isPlayer) { } // WIRE

    public void UpdateLifePoint(float value, bool isPlayer, int enemyNum = 0) { } // WIRE

    public void SetTimeDamageDisplay(bool isPlayer) { } // WIRE

    public void UpdateTopMsg() { } // WIRE

    public void TouchInit() { } // WIRE

    public void FastBonusDisp(bool visible) { } // WIRE

    public void CloseBattleDialog() { } // WIRE

    public void setBattleManager(BattleManager manager) { } // WIRE

    public void updateDataChara() { } // WIRE

    public void EscapeOpen() { } // WIRE
}
