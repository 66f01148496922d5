/*
 * Carries a member from the order to attack to the skill's clip. setAttackFlag settles the target,
 * AttackStart chooses the slot and fills the awakening payload, and AttackSkill dashes, steps or
 * acts in place. The state follows along: DASH_TARGET or TARGET_POINT on the way, ACTION when
 * goAction plays the clip, SKILL_WAIT after EndAction. Damage, delay, move and awakening are all
 * looked up by _nowActionSkillIndex, so it has to be set before any of them is read.
 */
using static Ferrowyn.Game.Battle.CharaStatus;

namespace Ferrowyn.Game.Battle;

// One attack: the choice of target and skill, the way there, and the clip.
public abstract partial class CharaBase
{
    private const int CallOutOdds = 3;

    private int _nowActionSkillIndex;

    /// <summary>The skill slot of the current or latest attack.</summary>
    public int SkillSlot => _nowActionSkillIndex;

    protected SkillMove Move => _moves[SkillSlot];

    /// <summary>The clip that the action begins with.</summary>
    protected virtual string OpeningClip => Move.Clip;

    /// <summary>The move that the job makes for a skill slot.</summary>
    public SkillMove MoveOf(int slot) => _moves[slot];

    /// <summary>Takes over the party's target, and attacks if the member is free to.</summary>
    public void setAttackFlag()
    {
        // The state test comes first, so in these three states SettingTarget is not even called
        // and the target stays as it was.
        if (State is CHARA_ACT_STATUS.FIRST or CHARA_ACT_STATUS.MOVE_START_POINT or CHARA_ACT_STATUS.DEAD || !SettingTarget())
        {
            return;
        }

        if (Target is null)
        {
            goWait();
        }
        else
        {
            AttackStart();
        }
    }

    /// <summary>Sets off for the place of the chosen skill.</summary>
    protected virtual void AttackSkill()
    {
        // Dash and step only start the walk here, and goAction follows on arrival.
        switch (Move.Approach)
        {
            case SkillMove.Way.Dash:
                setTargetInfightDistance(Move.X);
                Infighting();
                break;
            case SkillMove.Way.Step:
                setTargetMovePoint(new Vector3(Move.X, 0f, 0f));
                startMoveTargetPoint();
                break;
            default:
                ActInPlace();
                break;
        }
    }

    protected virtual void ActInPlace() => goAction();

    /// <summary>Starts the chosen skill's clip, on arriving at its place.</summary>
    protected virtual void goAction()
    {
        setAnime(OpeningClip, animeGo: true);
        SetStatus(CHARA_ACT_STATUS.ACTION);
    }

    private void EndAction()
    {
        // A clip that runs out after a victory or a defeat must not call the member back into the fight.
        if (State == CHARA_ACT_STATUS.ACTION)
        {
            SetStatus(CHARA_ACT_STATUS.SKILL_WAIT);
            waitTimer = 0f;
        }
    }

    private void setTargetInfightDistance(int distance) => _charaBase_TargetMove.TargetInfightDistance = distance;

    private void Infighting()
    {
        setAnime(animeBase.AnimeType.dash);
        SetStatus(CHARA_ACT_STATUS.DASH_TARGET);
        SettingTarget();
    }

    private void setTargetMovePoint(Vector3 point) => targetMovePoint = point;

    private void startMoveTargetPoint()
    {
        setAnime(animeBase.AnimeType.dash);
        SetStatus(CHARA_ACT_STATUS.TARGET_POINT);
    }

    /// <summary>
    /// Returns true only in TURN or NORMAL, the states from which an attack may begin, and there
    /// falls back on the nearest enemy if no target is set. A busy member just has its target
    /// updated.
    /// </summary>
    private bool SettingTarget()
    {
        _charaBase_TargetMove.SetNowTargetEnemy(PlayerManager.main.getEnemyTarget());
        if (State is not (CHARA_ACT_STATUS.TURN or CHARA_ACT_STATUS.NORMAL))
        {
            return false;
        }

        if (Target is null)
        {
            _charaBase_TargetMove.TakeNearestEnemy();
        }

        return true;
    }

    private void AttackStart()
    {
        _charaBase_TargetMove.SetNowTargetEnemy(Target);
        // Leaves before a skill is chosen, so a stopped game uses up neither a reservation nor a
        // delay.
        if (GameManager.getInstance().isGameStop())
        {
            return;
        }

        _charaBase_TargetMove.TargetUpdate();
        if (Target is not { } enemy)
        {
            goWait();
            return;
        }

        initActionStatus();
        SetStatus(CHARA_ACT_STATUS.ACTION);
        // A reserved slot wins over the draw and is not weighed; a negative value leads to the
        // draw.
        var reserved = status.NextSkillResercationToRemove();
        _nowActionSkillIndex = reserved >= 0 ? reserved : DrawSkill(enemy);
        status.setSkillDelay(skillFixingStatus.getSkillFixingDelay(SkillSlot), SkillSlot);
        CallOutSkill();
        AwakeningSkill(_awakeningHitDataBase);
        AttackSkill();
    }

    /// <summary>
    /// Draws a slot by weight: with 50, 0 and 30 the total is 80, and a draw of 60 passes the
    /// running sums 50 and 50 and stops at 80, in slot 2. If no skill has any weight, slot 0 is
    /// used.
    /// </summary>
    private int DrawSkill(EnemyMove enemy)
    {
        var total = 0f;
        for (var slot = 0; slot < _moves.Count; slot++)
        {
            total += WeightOf(slot, enemy);
        }

        var drawn = Rng.Float(0f, total);
        var sum = 0f;
        for (var slot = 0; slot < _moves.Count; slot++)
        {
            var weight = WeightOf(slot, enemy);
            sum += weight;
            // Without the test of the weight, a draw of exactly 0 would pick slot 0 even when it
            // cannot be used.
            if (weight > 0f && sum >= drawn)
            {
                return slot;
            }
        }

        return 0;
    }

    // Zero for a skill that cannot be drawn now.
    private float WeightOf(int slot, EnemyMove enemy)
    {
        // Skills with the target BOSS are kept for enemies whose condition is not NORMAL.
        var suitsEnemy = skillFixingStatus.getSkillTarget(slot) != SkillFixingBase.SKILL_TARGET.BOSS
            || enemy.GetCondition() != EnemyStatus.ENEMY_CONDITION.NORMAL;
        return suitsEnemy && getSkillLevel(slot) != 0 && status.SkillUseOk(slot) ? skillFixingStatus.getSkillFixingPar(slot) : 0f;
    }

    private void CallOutSkill()
    {
        // The special needs no roll, slot 0 is never called out, and the slots between depend on
        // chance.
        var callsOut = SkillSlot == GameConst.SPECIAL_SKILL || (SkillSlot > 0 && Rng.Int(0, CallOutOdds) == 0);
        if (callsOut && !EffectManager.main.GetEffectDataList(EFFECT_TYPE.SkillSerihu).Any(IsOwnBubble))
        {
            EffectManager.main.EffectCreate<SkillSerihu>(EFFECT_TYPE.SkillSerihu).SettingSerihu(this, skillFixingStatus.getSkillName(SkillSlot) + "!");
        }
    }

    /// <summary>
    /// Inactive bubbles do not count, so a member whose last one has gone can call out again.
    /// </summary>
    private bool IsOwnBubble(EffectMain effect) => effect.Entity.ActiveSelf && ((SkillSerihu)effect).targetChara?.charaIndex == charaIndex;

    private void AwakeningSkill(AddHitDataBase data)
    {
        data.IsSpecial = SkillSlot == GameConst.SPECIAL_SKILL;
        var _nowSkillAwakeningLevel = SaveLoad.GetSkillAwakening(charakind, SkillSlot);
        // At level 0 the payload keeps its fresh values, with per at 0.
        if (_nowSkillAwakeningLevel > 0)
        {
            var awakening = skillFixingStatus.GetAwakening(SkillSlot);
            data.awakeningKind = awakening.kind;
            data.val = awakening.GetPower(_nowSkillAwakeningLevel);
            data.per = awakening.GetPercent(_nowSkillAwakeningLevel);
        }
    }
}
