namespace Ferrowyn.Game.Battle;

/// <summary>Builds the party from the save, turns touches into its target, fires its specials and collects its experience.</summary>
public sealed class PlayerManager : PlayerManagerBase
{
    private const float TouchLockSeconds = 1f;
    private const float TouchReach = 200f;
    private const float OverlapDistance = 25f;
    private const int BenchExpDivisor = 100;

    private static readonly Vector3[] PlayerPoints = [new(-170f, 0f, 0f), new(-260f, -115f, 0f), new(-260f, 115f, 0f)];

    private readonly PlayerManagerAuto playerManagerAuto;
    private EnemyMove? _target;
    private float touchWaitTimer;
    private Routine? autoMoveCoroutine;

    public PlayerManager() => playerManagerAuto = new PlayerManagerAuto(this);

    public static PlayerManager main { get; private set; } = null!;

    /// <summary>The enemy chosen by touch or by the auto battle.</summary>
    public EnemyMove? NowTargetEnemy => _target.IsAlive() ? _target : null;

    public static PlayerManager GetInstance() => main;

    /// <summary>Makes the party match the save, keeping members whose job has not changed.</summary>
    public void playerStatusLoad()
    {
        for (var slot = 0; slot < Players.Length; slot++)
        {
            var kind = SaveLoad.Get_Party_List(slot);
            if (kind == CHARA_KIND.NONE)
            {
                continue;
            }

            if (Players[slot] is not { } member || member.charakind != kind)
            {
                Players[slot]?.Entity.Destroy();
                Players[slot] = member = CharacterTemplates.Create(kind, Entity);
            }

            member.charaIndex = slot;
            member.firstSetting();
            member.SetBasePoint(PlayerPoints[slot]);
            member.getStatus().BattleDataInit();
            member.LocalPosition = CharaBase.OffStage;
        }
    }

    public void BattleStart()
    {
        ForEach(member => member.BattleStart());
        BattleEnd();
        autoMoveCoroutine = StartRoutine(playerManagerAuto.AutoCoroutine());
    }

    public void BattleEnd()
    {
        autoMoveCoroutine?.Stop();
        autoMoveCoroutine = null;
    }

    public EnemyMove? getEnemyTarget() => NowTargetEnemy;

    /// <summary>Sends the party at the enemy nearest to a point of the screen, which also starts the battle timer.</summary>
    public void SetAttackTarget(Vector2 point, float distance, bool auto)
    {
        if (GetGameManager().isGameStop())
        {
            return;
        }

        if (auto && StageDataBaseManager.getInstance().getNowSelStage().rank is STAGE_RANK.BOSS or STAGE_RANK.RAID)
        {
            _target = EnemyManager.main.GetWeekPoint();
        }
        else
        {
            EnemyManager.main.AttackTargetEnemys(Camera.ToWorld(point), -1, distance);
            _target = EnemyManager.main.getEnemyNear();
        }

        if (_target is not null)
        {
            GetGameManager().GetBattleManager().GetBattleTimer().StartTimerMove();
            GoAttack();
        }
    }

    /// <summary>Spends a member's full gauge on its special skill; false when it is not ready.</summary>
    public bool StackSkillReservation(int index, int skillIndex = GameConst.SPECIAL_SKILL)
    {
        if (Players[index]?.getStatus() is not { Now_Sp: >= GameConst.MAX_SP } status || !status.SkillSelectOk(GameConst.SPECIAL_SKILL))
        {
            return false;
        }

        status.PlaySpecialSkill();
        upDateSpecial(index);
        BattleTutorial.OnSpecialUsed();
        return true;
    }

    /// <summary>Shows a member's gauge and special skill in its battle box.</summary>
    public void upDateSpecial(int index)
    {
        if (Players[index] is not { } member)
        {
            return;
        }

        var boxes = UI_Battle_CharaStatus.main;
        boxes?.SetPlayerSpecial(index, member.getStatus().Now_Sp);
        if (member.getStatus().Now_Sp >= GameConst.MAX_SP)
        {
            BattleTutorial.OnGaugeFull();
        }

        for (var slot = 0; slot < member.skillFixingStatus.getSkillNum(); slot++)
        {
            if (member.skillFixingStatus.getSpecial(slot) && member.getSkillLevel(slot) > 0)
            {
                member.SpecialSkillIndex = slot;
                boxes?.SetPlayerSkill(index, slot, member.charakind);
                return;
            }
        }

        boxes?.SettingNotUseSpecialSkill(index);
    }

    /// <summary>Whether a member of a later slot stands apart from this one, so that this one should keep to its own lane.</summary>
    public bool isCharacterOverLap(int idx)
    {
        var place = Players[idx]!.LocalPosition.XY;
        return Members.Any(other => other.charaIndex > idx && Vector2.Distance(other.LocalPosition.XY, place) >= OverlapDistance);
    }

    public void AddScore(int index, long score) => Players[index]?.getStatus().AddExp(score);

    public ExpResultData CreateExpResultData()
    {
        var saved = GetGameManager().charaStatusSaveData;
        var result = new ExpResultData();
        foreach (var member in Members)
        {
            result.addExps[member.charaIndex] = member.getStatus().GetItemAddExp();
            result.allExps[member.charaIndex] = saved.Get_player_Exps(member.charakind);
            result.levels[member.charaIndex] = saved.Get_player_Levels(member.charakind);
        }

        return result;
    }

    /// <summary>Saves each member's gain; the jobs that stayed at the inn get a hundredth of the total.</summary>
    public void SaveAddExp(ExpResultData result)
    {
        var saved = GetGameManager().charaStatusSaveData;
        long total = 0;
        foreach (var member in Members)
        {
            saved.Add_player_Exps(member.charakind, result.addExps[member.charaIndex]);
            member.getStatus().InitExp();
            total += result.addExps[member.charaIndex];
        }

        foreach (var kind in CharacterTemplates.Kinds.Except(Members.Select(member => member.charakind)))
        {
            saved.Add_player_Exps(kind, total / BenchExpDivisor);
        }
    }

    protected override void startSetting() => main = this;

    protected override void Update()
    {
        if (GetGameManager().isGameStop())
        {
            return;
        }

        if (touchWaitTimer > 0f)
        {
            touchWaitTimer -= Time.Delta;
        }
        else if (Library.IsTouchDown() && !DialogManager.main.IsOpenDialog())
        {
            touchWaitTimer = TouchLockSeconds;
            var point = Library.GetTouchPoint().XY;
            if (!IsOnField(point))
            {
                return;
            }

            SetAttackTarget(point, TouchReach, auto: false);
            BattleTutorial.OnFieldTouched();
        }

        if (_target?.getDead() == true)
        {
            _target = null;
        }
    }

    // The lowest quarter and the top fifth of the screen belong to the battle display.
    private static bool IsOnField(Vector2 point) => point.Y + (Canvas.Height / 2) is > Canvas.Height / 4 and < Canvas.Height / 5 * 4;
}
