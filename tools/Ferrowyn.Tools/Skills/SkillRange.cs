namespace Ferrowyn.Tools.Skills;

/// <summary>A battle without waves in which one job tries its skills, one use at a time, on dummies that stand still.</summary>
public sealed class SkillRange : IDisposable
{
    private const int FirstStage = 1;
    private const long EndlessLife = 1_000_000_000;
    private const double LongestAftermath = 16;

    private static readonly Vector3 TargetSpot = new(110, 0, 0);

    private readonly float speed;
    private readonly Vector3 home;
    private readonly List<(EnemyMove Enemy, Vector3 Spot)> dummies = [];

    public SkillRange(CHARA_KIND job, float speed = 1, int seed = 1)
    {
        this.speed = speed;
        Game = TestGame.InBattle(FirstStage, new GameSetup { Seed = seed, Party = [job, CHARA_KIND.NONE, CHARA_KIND.NONE] });
        EnemyManager.main.SetNotCreateFlag(true);
        EnemyManager.main.SetEnemyCreateStop(true);
        Game.Run(3);
        home = Member.LocalPosition;
        Game.Stepped += HoldConditions;
    }

    public TestGame Game { get; }

    public CharaBase Member => PlayerManager.main.GetPlayer(0)!;

    /// <summary>The dummy that the skill is aimed at.</summary>
    public EnemyMove Target => dummies[0].Enemy;

    /// <summary>The sum of the hits on the target, before its own modifiers.</summary>
    public long Damage => Target.EnemyDamageManager.AttackTaken;

    public int DummiesStruck => dummies.Count(dummy => dummy.Enemy.EnemyDamageManager.AttackTaken > 0);

    /// <summary>Clears the field and stands up the target, with the rest of a crowd packed behind it.</summary>
    public void SetUp(long life = EndlessLife, int crowd = 1)
    {
        EffectManager.main.EffectOff();
        dummies.ForEach(dummy => dummy.Enemy.setErase());
        dummies.Clear();
        Member.LocalPosition = home;
        foreach (var (index, enemy) in EnemyManager.main.GetEnemyList().Take(crowd).Index())
        {
            enemy.CreateData(ENEMY_TYPE.Slime1, 1, 1, EnemyStatus.ENEMY_CONDITION.NORMAL);
            enemy.SetMaxHP(life);
            enemy.Status.IsHiding = false;
            enemy.Enabled = false;
            dummies.Add((enemy, TargetSpot + new Vector3(index * 3, 0, 0)));
        }

        Game.Step();
    }

    /// <summary>Sends the member at the target with one skill, and runs until its clip starts.</summary>
    public void Begin(int slot)
    {
        Member.getStatus().AddSkillReservationList(slot);
        PlayerManager.main.SetAttackTarget(TargetSpot.XY, 50, auto: false);

        // With the timer stopped, no second attack follows.
        Game.Manager.GetBattleManager().GetBattleTimer().StopTimerMove();
        Game.RunUntil(() => Member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.ACTION, 10);
    }

    /// <summary>Runs until the clip has said "end" and its effects are over; answers the clip's seconds.</summary>
    /// <param name="withFire">Whether a harmless flame sweeps the field, to light what has been left lying.</param>
    public double Finish(bool withFire = false)
    {
        var start = Time.Elapsed;
        Game.RunUntil(() => Member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.SKILL_WAIT, 20);
        var end = Time.Elapsed;
        Game.RunUntil(() => Member.getStatus().act_Status == CharaStatus.CHARA_ACT_STATUS.NORMAL);
        if (withFire)
        {
            this.SweepWithFire();
        }

        Game.RunUntil(() => Time.Elapsed > end + LongestAftermath || !EffectManager.main.Entity.Children.Any(effect => effect.ActiveSelf));
        return end - start;
    }

    public void Dispose() => Game.Dispose();

    private void HoldConditions()
    {
        // A special's slow motion ends by going back to speed 1.
        Time.Scale = Time.Scale >= 1 ? speed : Time.Scale;
        foreach (var (enemy, spot) in dummies)
        {
            if (!enemy.getDead())
            {
                enemy.LocalPosition = spot;
            }
        }
    }
}
