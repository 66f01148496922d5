namespace Ferrowyn.Game.Ui;

/// <summary>The three party boxes of the battle display.</summary>
public sealed class UI_Battle_CharaStatus
{
    /// <summary>None until the scene's first battle has opened the battle display.</summary>
    public static UI_Battle_CharaStatus? main { get; private set; }

    public void SetPlayerSpecial(int slot, float specialPoints) { } // WIRE

    public void SetPlayerSkill(int slot, int skillSlot, CHARA_KIND kind) { } // WIRE

    public void SettingNotUseSpecialSkill(int slot) { } // WIRE

    public void AddScore(int slot, long score) { } // WIRE

    public void ScoreInit() { } // WIRE
}
