namespace Ferrowyn.Game.Battle;

/// <summary>A party member's action state, cool-downs, special gauge, reserved skills and battle experience.</summary>
public sealed class CharaStatus(CharaBase _charaBase)
{
    private const float TutorialStartGauge = 80f;
    private const float MaxStartGauge = 50f;

    private readonly List<int> _stackSkillReservationList = [];
    private bool notAddSpecial;
    private float notAddSpecialTimer;
    private long exp;

    /// <summary>What a member is doing.</summary>
    public enum CHARA_ACT_STATUS
    {
        FIRST,
        MOVE_START_POINT,
        NORMAL,
        DASH_TARGET,
        OVERLAP_MOVE,
        TARGET_POINT,
        KAMAE,
        ACTION,
        TURN,
        DEAD,
        DAMAGE,
        SKILL_WAIT,
    }

    /// <summary>The enemies a job prefers; every job takes the nearest.</summary>
    public enum CHARA_TARGET
    {
        BOSS_TARGET,
        NEAR_TARGET,
        FOR_TARGET,
        RANDOM_TARGET,
    }

    public CHARA_ACT_STATUS act_Status { get; set; }

    /// <summary>Seconds of cool-down left, by skill slot.</summary>
    public float[] SkillDelay { get; } = new float[GameConst.MAX_SKILLNUM];

    /// <summary>The special gauge, 0 to 100.</summary>
    public float Now_Sp { get; private set; }

    public void BattleDataInit()
    {
        Array.Clear(SkillDelay);
        _stackSkillReservationList.Clear();
        notAddSpecial = false;
        notAddSpecialTimer = 0f;
        Now_Sp = SaveLoad.GetTutorialHelp() <= TutorialStep.PickTarget ? TutorialStartGauge : Rng.Float(0f, MaxStartGauge);
    }

    public bool SkillUseOk(int slot) => SkillDelay[slot] <= 0f;

    public bool SkillSelectOk(int slot) => SkillUseOk(slot) && !_stackSkillReservationList.Contains(slot);

    public void setSkillDelay(float delay, int slot) => SkillDelay[slot] = delay;

    public void AddSkillReservationList(int slot) => _stackSkillReservationList.Add(slot);

    /// <summary>Takes the oldest reserved skill slot out of the queue; -1 when there is none.</summary>
    public int NextSkillResercationToRemove()
    {
        if (_stackSkillReservationList.Count == 0)
        {
            return -1;
        }

        var slot = _stackSkillReservationList[0];
        _stackSkillReservationList.RemoveAt(0);
        return slot;
    }

    public void AddExp(long amount) => exp += amount;

    public void InitExp() => exp = 0;

    /// <summary>The battle experience with the treasures' bonus added.</summary>
    public long GetItemAddExp() => exp + (long)(exp * (double)GameManager.getInstance().specialItemDataBase.GetAllExpUp() / 100);

    public void addSp(float gain)
    {
        if (notAddSpecial)
        {
            return;
        }

        Now_Sp = MathF.Min(GameConst.MAX_SP, Now_Sp + gain);
        PlayerManager.main.upDateSpecial(_charaBase.charaIndex);
    }

    /// <summary>Queues the special skill, empties the gauge and locks it for the skill's cool-down.</summary>
    public void PlaySpecialSkill()
    {
        AddSkillReservationList(_charaBase.SpecialSkillIndex);
        notAddSpecial = true;
        notAddSpecialTimer = _charaBase.skillFixingStatus.getSkillFixingDelay(_charaBase.SpecialSkillIndex);
        Now_Sp = 0f;
    }

    internal void UpdateGaugeLock()
    {
        if (notAddSpecial && (notAddSpecialTimer -= Time.Delta) <= 0f)
        {
            notAddSpecial = false;
            notAddSpecialTimer = 0f;
        }
    }

    /// <summary>One frame of running battle time: skills cool down and the gauge fills.</summary>
    internal void TimeToStatusChange(BattleTimer timer)
    {
        for (var slot = 0; slot < SkillDelay.Length; slot++)
        {
            if (SkillDelay[slot] > 0f)
            {
                SkillDelay[slot] -= Time.Delta;
            }
        }

        addSp(Time.Delta * GaugeRate(timer.GetTimer(), timer.GetMaxTimer()));
    }

    // The closer the party is to losing, the faster the gauge fills.
    private static float GaugeRate(float left, float max) =>
        left <= max * 0.25f ? 7f
        : left <= max * 0.5f ? 6f
        : left <= max / 3f * 2f ? 5f
        : 3f;
}
