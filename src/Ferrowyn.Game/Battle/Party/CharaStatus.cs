namespace Ferrowyn.Game.Battle;

/// <summary>A member's action state, cool-downs, special gauge and battle experience.</summary>
public sealed class CharaStatus
{
    public enum CHARA_ACT_STATUS { FIRST, MOVE_START_POINT, NORMAL, DASH_TARGET, OVERLAP_MOVE, TARGET_POINT, KAMAE, ACTION, TURN, DEAD, DAMAGE, SKILL_WAIT }

    public CHARA_ACT_STATUS act_Status { get; set; }
    public float[] SkillDelay { get; } = new float[6];
    public float Now_Sp { get; private set; }
    public bool SkillUseOk(int slot) => default!; // WIRE
    public bool SkillSelectOk(int slot) => default!; // WIRE
    public void addSp(float gain) { } // WIRE
}
