/*
 * Drives one party member frame by frame through a state machine whose state lives in CharaStatus.
 * firstSetting prepares the member and BattleStart sets FIRST; from there Update walks it in to
 * BasePoint, lets it wait, and hands the dash to CharaBase_TargetMove. Update handles entering,
 * turning back and flying off itself, even in a stopped game, while Fight handles the states that
 * need a running one. While the town walk is active, the whole state machine rests.
 */
using static Ferrowyn.Game.Battle.CharaStatus;

namespace Ferrowyn.Game.Battle;

/// <summary>One party member: walks in, waits, closes with an enemy, acts, and walks back or is blown away.</summary>
public abstract partial class CharaBase : Component
{
    internal static readonly Vector3 OffStage = new(-500f, 0f, 0f);

    private const float WalkInSeconds = 2.5f;
    private const float AttackInterval = 0.4f;
    private const float PointReach = 32f;
    private const float BasePointReach = 50f;
    private const float FlightSeconds = 5f;
    private const float SpinDegrees = 1100f;
    private const float SpinSeconds = 3f;

    private readonly IReadOnlyList<SkillMove> _moves;
    /// <summary>
    /// Replaced by firstSetting, so fetch it through getStatus each time; a kept reference would go
    /// on pointing at the old gauge and cool-downs.
    /// </summary>
    private CharaStatus status;
    private CharaBase_TargetMove _charaBase_TargetMove;
    private CharaBase_ActionTownRoute? mapMove;
    private animeBase? _charaAnime;
    private Vector3 BasePoint;
    private Vector3 targetMovePoint;
    private Vector3 deadMovePoint;
    /// <summary>
    /// Used in two directions: WalkIn counts it down as seconds left, AwaitNextAttack counts it up
    /// as seconds waited.
    /// </summary>
    private float waitTimer;
    private float deadTimer;

    protected CharaBase(CHARA_KIND kind, IReadOnlyList<SkillMove> moves)
    {
        charakind = kind;
        _moves = moves;
        status = new CharaStatus(this);
        _charaBase_TargetMove = new CharaBase_TargetMove(this);
    }

    public CHARA_KIND charakind { get; }

    /// <summary>The party slot, 0 to 2.</summary>
    public int charaIndex { get; set; }

    public int SpecialSkillIndex { get; set; }

    /// <summary>The job's entry in the skill table, from <see cref="firstSetting"/> on.</summary>
    public SkillFixingBase skillFixingStatus { get; private set; } = null!;

    /// <summary>The enemy that this member is attacking.</summary>
    public EnemyMove? Target => _charaBase_TargetMove.NowAttackEnemy;

    private CHARA_ACT_STATUS State => status.act_Status;

    private static BattleTimer Timer => GameManager.getInstance().GetBattleManager().GetBattleTimer();

    public CharaStatus getStatus() => status;

    public animeBase getCharaAnime() => _charaAnime ??= Entity.Get<animeBase>()!;

    public int getSkillLevel(int index) => SaveLoad.get_skill_Level(charakind, index);

    public CharaBase_ActionTownRoute getMapMove() => mapMove ??= new CharaBase_ActionTownRoute(this);

    /// <summary>
    /// Must run before BattleStart, whose call to upDateSpecial reads skillFixingStatus, null until
    /// onStart fills it. It also runs again for members kept from an earlier party, and the new
    /// helpers clear their old target, cool-downs and reservations.
    /// </summary>
    public void firstSetting()
    {
        _charaBase_TargetMove = new CharaBase_TargetMove(this);
        status = new CharaStatus(this);
        getCharaAnime().SetCharaBase(this);
        onStart();
        InitCharaCter();
    }

    public void InitCharaCter()
    {
        // Stopped first, because a spin begun by setDead would otherwise go on writing the
        // rotation after StandUpright has reset it.
        Tween.Stop(Entity);
        EraseAura();
        EraseMagicSacle();
        StandUpright();
        getCharaAnime().setColor(1f, 1f, 1f);
    }

    /// <summary>Hands the member over to the town walk.</summary>
    public void MapSetting(RouteObj firstWay)
    {
        // First, so that a leap cut short by a retreat does not shift the member off the town's road.
        setAnime(animeBase.AnimeType.walk);
        InitCharaCter();
        getMapMove().EnterTown(firstWay);
    }

    public void BattleStart()
    {
        // FIRST only requests the walk-in; the next Update outside the town walk starts it.
        SetStatus(CHARA_ACT_STATUS.FIRST);
        PlayerManager.main.upDateSpecial(charaIndex);
    }

    public void SetBasePoint(Vector3 point) => BasePoint = point;

    public void SetStatus(CHARA_ACT_STATUS state) => status.act_Status = state;

    public void goWait() => SetStatus(CHARA_ACT_STATUS.NORMAL);

    public void setAnime(animeBase.AnimeType anime) => getCharaAnime().ChangeAnimeation(anime);

    public void DisplayCharacter(bool display)
    {
        getCharaAnime().charaAnimation.Entity.SetActive(display);
        getCharaAnime().DiaPlayShadow(display);
    }

    public bool GetDisplay() => getCharaAnime().charaAnimation.Entity.ActiveSelf;

    /// <summary>The world point of a bone, at the member's own depth.</summary>
    public Vector3 getAnimePlusePoint(string bone) => Position + getCharaAnime().GetMovePoint(bone);

    /// <summary>The world point of the anchor that effects follow.</summary>
    public Vector3 GetAnimePointBase() => getAnimePlusePoint(animeBase.BASE_NAME);

    /// <summary>Blows the member off the screen, spinning.</summary>
    public void setDead()
    {
        // FlyOff moves the member for these 5 seconds, while the spin is a separate tween of 3
        // seconds: 1100 degrees, or three full turns and 20 degrees more. The goal is always to
        // the left, at any height from -3000 to 3000.
        deadTimer = FlightSeconds;
        deadMovePoint = new Vector3(Rng.Float(-1500f, -800f), Rng.Float(-3000f, 3000f), 0f);
        SetStatus(CHARA_ACT_STATUS.DEAD);
        Tween.Value(Entity, 0f, SpinDegrees, SpinSeconds, UpdateAngle);
    }

    protected void setAnime(string clip, bool animeGo) => getCharaAnime().ChangeAnimeation(clip, animeGo);

    protected override void Update()
    {
        // Comes before every early return, so depth follows height in town and in flight too. At Y
        // 100 in slot 2 it is -50 + 0.02 = -49.98; the height part stops growing at Y 700, where
        // it reaches 250.
        SortByHeight();
        if (mapMove is { IsMapMove: true })
        {
            return;
        }

        // These states stand before the stop test, so they go on in a stopped game. DEAD returns
        // at once, which also halts the member's gauge and cool-downs.
        switch (State)
        {
            case CHARA_ACT_STATUS.DEAD:
                FlyOff();
                return;
            case CHARA_ACT_STATUS.MOVE_START_POINT:
                WalkIn();
                break;
            case CHARA_ACT_STATUS.FIRST:
                StartWalkIn();
                break;
            case CHARA_ACT_STATUS.TURN:
                // The party turns back during a victory, which counts as a stopped game.
                ReturnToBase();
                break;
        }

        if (GameManager.getInstance().isGameStop())
        {
            return;
        }

        // Sees a state changed earlier in the same frame: a member whose walk-in has just ended is
        // already NORMAL here and can attack at once.
        Fight();
        status.UpdateGaugeLock();
        // Cool-downs and gauge wait for the battle timer, but the gauge lock above runs down
        // without it.
        if (Timer.IsStartTimer() && GameManager.IsBattleScene())
        {
            status.TimeToStatusChange(Timer);
        }
    }

    private void onStart() => skillFixingStatus = SkillStatusFixingManager.getInstance().getSkillData(charakind);

    /// <summary>
    /// A state without a case, such as MOVE_START_POINT or TURN, does nothing here.
    /// </summary>
    private void Fight()
    {
        switch (State)
        {
            case CHARA_ACT_STATUS.NORMAL or CHARA_ACT_STATUS.SKILL_WAIT:
                AwaitNextAttack();
                break;
            case CHARA_ACT_STATUS.DASH_TARGET:
                Dash();
                break;
            case CHARA_ACT_STATUS.TARGET_POINT:
                StepToPoint();
                break;
            case CHARA_ACT_STATUS.ACTION:
                CountChargeDown();
                break;
        }
    }

    // Of members who stand level, as they do in town, the one ahead is drawn in front.
    private void SortByHeight() => Entity.Z = MathF.Min((0.5f * Entity.Y) - 100f, 250f) + (0.01f * charaIndex);

    private void StandUpright()
    {
        Entity.Rotation = 0f;
        Entity.LocalScale = Vector3.One;
    }

    private void StartWalkIn()
    {
        setAnime(animeBase.AnimeType.walk);
        // An older tween has to end before the member is put off stage, or it could pull it away
        // again.
        Tween.Stop(Entity);
        LocalPosition = OffStage;
        Entity.Rotation = 0f;
        SetStatus(CHARA_ACT_STATUS.MOVE_START_POINT);
        // WalkIn judges arrival by this timer and not by position, so it must last as long as the
        // tween below.
        waitTimer = WalkInSeconds;
        Tween.MoveTo(Entity, BasePoint, WalkInSeconds, Ease.OutQuad);
    }

    private void WalkIn()
    {
        StandUpright();
        waitTimer -= Time.Delta;
        if (waitTimer <= 0f)
        {
            Tween.Stop(Entity);
            goWait();

            // As if it had waited already, so that the first attack comes at once.
            waitTimer = 1f;
            setAnime(animeBase.AnimeType.walk);
        }
    }

    private void AwaitNextAttack()
    {
        waitTimer += Time.Delta;
        if (waitTimer < AttackInterval)
        {
            return;
        }

        // Also turns SKILL_WAIT back into NORMAL. It comes before setAttackFlag so that it cannot
        // overwrite a state chosen there.
        goWait();
        if (Timer.IsStartTimer())
        {
            setAttackFlag();
        }

        // Reset even when the battle timer has not started, so the member simply asks again after
        // another 0.4 seconds.
        waitTimer = 0f;
    }

    private void Dash()
    {
        // TARGET_MOVE needs no case: the state stays DASH_TARGET and the dash goes on next frame.
        switch (_charaBase_TargetMove.Dash())
        {
            case CharaBase_TargetMove.TARGET_MOVE_RESULT.TARGET_EMD:
                goAction();
                break;
            case CharaBase_TargetMove.TARGET_MOVE_RESULT.TARGET_NON:
                goWait();
                break;
        }
    }

    private void StepToPoint()
    {
        // Picks the follow value before the step: 45 away gives 0.3, 80 gives 0.6, 100 or more
        // gives 1. The distance is then measured anew, so the action can begin in the frame of
        // arrival.
        var distance = DistanceTo(targetMovePoint);
        Tween.Follow(Entity, targetMovePoint, distance <= 50f ? 0.3f : distance < 100f ? 0.6f : 1f);
        if (DistanceTo(targetMovePoint) <= PointReach)
        {
            goAction();
        }
    }

    private void ReturnToBase()
    {
        // Within 50 units counts as home; the member is not set exactly on BasePoint.
        if (DistanceTo(BasePoint) <= BasePointReach)
        {
            EraseAura();
            goWait();
            setAnime(animeBase.AnimeType.walk);
        }
        else
        {
            Tween.Follow(Entity, BasePoint, 1.5f);
            setAnime(animeBase.AnimeType.back);
        }
    }

    private void FlyOff()
    {
        // Once the time is up the member stays DEAD and is no longer moved, until something sets
        // another state.
        if (deadTimer >= 0f)
        {
            Tween.Follow(Entity, deadMovePoint, 4.5f);
            deadTimer -= Time.Delta;
        }
    }

    private void UpdateAngle(float degrees) => Entity.Rotation = degrees;

    /// <summary>
    /// Ignores depth, which SortByHeight rewrites each frame. It measures in local coordinates, so
    /// the points given must be local as well.
    /// </summary>
    private float DistanceTo(Vector3 point) => (point - LocalPosition).XY.Length();
}
