namespace Ferrowyn.Game.Ui;

/// <summary>The three party boxes of the battle display.</summary>
public sealed class UI_Battle_CharaStatus
{
    private readonly PartyBox[] playerStatusList;
    private readonly UI_Battle_SkillDelayViewer[] skillViewerList;

    public UI_Battle_CharaStatus(Entity playerBase)
    {
        playerStatusList = [.. Enumerable.Range(0, GameConst.PARTY_PLAYER_MAX).Select(slot => new PartyBox(playerBase, slot))];
        skillViewerList = Array.ConvertAll(playerStatusList, box => box.SkillViewer);
        Latest = this;
    }

    /// <summary>None until the scene's first battle has opened the battle display.</summary>
    public static UI_Battle_CharaStatus? main => Latest?.playerStatusList[0].IsAlive == true ? Latest : null;

    private static UI_Battle_CharaStatus? Latest { get; set; }

    public void SetPlayerSpecial(int slot, float specialPoints) => playerStatusList[slot].ShowGauge(specialPoints);

    /// <summary>The member of a slot has learned the special skill in <paramref name="skillSlot"/>.</summary>
    public void SetPlayerSkill(int slot, int skillSlot, CHARA_KIND kind) => playerStatusList[slot].SetSpecialSkill(skillSlot);

    public void SettingNotUseSpecialSkill(int slot) => playerStatusList[slot].SetSpecialSkill(null);

    public void AddScore(int slot, long score) => playerStatusList[slot].Score += score;

    public void ScoreInit() => Array.ForEach(playerStatusList, box => box.Score = 0);

    public void updateDataChara() => Array.ForEach(playerStatusList, box => box.ShowMember());

    public void UpdateCoolDowns() => Array.ForEach(skillViewerList, viewer => viewer.Move());
}
