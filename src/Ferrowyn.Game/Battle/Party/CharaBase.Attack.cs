using static Ferrowyn.Game.Battle.CharaStatus;

namespace Ferrowyn.Game.Battle;

// One attack: the choice of target and skill, the way there, and the clip.
public abstract partial class CharaBase
{
    private readonly SkillAction _action;

    /// <summary>The skill slot of the current or latest attack.</summary>
    public int SkillSlot { get; private set; }

    protected SkillMove Move => _moves[SkillSlot];

    /// <summary>The clip that the action begins with.</summary>
    protected virtual string OpeningClip => Move.Clip;

    /// <summary>The move that the job makes for a skill slot.</summary>
    public SkillMove MoveOf(int slot) => _moves[slot];

    /// <summary>Takes over the party's target, and attacks if the member is free to.</summary>
    public void setAttackFlag()
    {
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

    /// <summary>Carries out one tag of the playing clip.</summary>
    public void ActionMove(string tag) => SkillTags.Apply(tag, _action);

    internal void EndAction()
    {
        // A clip that runs out after a victory or a defeat must not call the member back into the fight.
        if (State == CHARA_ACT_STATUS.ACTION)
        {
            SetStatus(CHARA_ACT_STATUS.SKILL_WAIT);
            waitTimer = 0f;
        }
    }

    /// <summary>Sets off for the place of the chosen skill.</summary>
    protected virtual void AttackSkill()
    {
        switch (Move.Approach)
        {
            case SkillMove.Way.Dash:
                Infighting(Move.X);
                break;
            case SkillMove.Way.Step:
                startMoveTargetPoint(new Vector3(Move.X, 0f, 0f));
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
        getCharaAnime().ChangeAnimeation(OpeningClip, animeGo: true);
        SetStatus(CHARA_ACT_STATUS.ACTION);
    }

    private void Infighting(int distance)
    {
        _charaBase_TargetMove.TargetInfightDistance = distance;
        getCharaAnime().ChangeAnimeation(animeBase.AnimeType.dash);
        SetStatus(CHARA_ACT_STATUS.DASH_TARGET);
        SettingTarget();
    }

    private void startMoveTargetPoint(Vector3 point)
    {
        targetMovePoint = point;
        getCharaAnime().ChangeAnimeation(animeBase.AnimeType.dash);
        SetStatus(CHARA_ACT_STATUS.TARGET_POINT);
    }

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

        EraseAura();
        EraseMagicSacle();
        SetStatus(CHARA_ACT_STATUS.ACTION);
        int reserved = status.NextSkillResercationToRemove();
        SkillSlot = reserved >= 0 ? reserved : DrawSkill(enemy);
        status.setSkillDelay(skillFixingStatus.getSkillFixingDelay(SkillSlot), SkillSlot);
        CallOutSkill();
        _action.initActionStatus(AwakeningSkill());
        AttackSkill();
    }

    private int DrawSkill(EnemyMove enemy)
    {
        float total = 0f;
        for (int slot = 0; slot < _moves.Count; slot++)
        {
            total += WeightOf(slot, enemy);
        }

        float drawn = Rng.Float(0f, total);
        float sum = 0f;
        for (int slot = 0; slot < _moves.Count; slot++)
        {
            float weight = WeightOf(slot, enemy);
            sum += weight;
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
        bool suitsEnemy = skillFixingStatus.getSkillTarget(slot) != SkillFixingBase.SKILL_TARGET.BOSS
            || enemy.GetCondition() != EnemyStatus.ENEMY_CONDITION.NORMAL;
        return suitsEnemy && getSkillLevel(slot) != 0 && status.SkillUseOk(slot) ? skillFixingStatus.getSkillFixingPar(slot) : 0f;
    }

    private void CallOutSkill()
    {
        bool callsOut = SkillSlot == GameConst.SPECIAL_SKILL || (SkillSlot > 0 && Rng.Int(0, 3) == 0);
        if (callsOut && !EffectManager.main.GetEffectDataList(EFFECT_TYPE.SkillSerihu).Any(IsOwnBubble))
        {
            EffectManager.main.EffectCreate<SkillSerihu>(EFFECT_TYPE.SkillSerihu).SettingSerihu(this, skillFixingStatus.getSkillName(SkillSlot) + "!");
        }
    }

    private bool IsOwnBubble(EffectMain effect) => effect.Entity.ActiveSelf && ((SkillSerihu)effect).targetChara?.charaIndex == charaIndex;

    private AddHitDataBase AwakeningSkill()
    {
        var data = new AddHitDataBase { IsSpecial = SkillSlot == GameConst.SPECIAL_SKILL };
        int level = SaveLoad.GetSkillAwakening(charakind, SkillSlot);
        if (level > 0)
        {
            SkillFixingBase.Awakening_Skill awakening = skillFixingStatus.GetAwakening(SkillSlot);
            data.awakeningKind = awakening.kind;
            data.val = awakening.GetPower(level);
            data.per = awakening.GetPercent(level);
        }

        return data;
    }
}
