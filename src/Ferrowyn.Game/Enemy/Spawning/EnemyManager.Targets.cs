namespace Ferrowyn.Game.Enemy;

// Target searches, and the marker over the enemy that was found.
public sealed partial class EnemyManager
{
    private static readonly Vector3 ArrowOverEnemy = new(0, 80, 0);
    private static readonly Vector3 ArrowOnBossPart = new(0, 1, 0);

    private readonly List<EnemyMove> _inRange = [];
    private Entity? EnemyTargetArrow;
    private EnemyMove? NearBestEnemyData;

    private static bool IsBossFight => GameManager.getInstance().getScene() == GAME_SCENE.BOSS_SCENE;

    public static bool IsSelectOkEnemy(EnemyMove enemy) => enemy.Entity.IsActive && !enemy.Status.nowDead && !enemy.Status.IsHiding;

    /// <summary>The boss's parts during a boss fight, else the whole pool with the leader last.</summary>
    public IReadOnlyList<EnemyMove> GetEnemyList() => IsBossFight ? BossManager.main.getBossEnemyList() : _everyone;

    /// <summary>
    /// Marks the nearest enemy within the distance, leaving out the one with the given id. Answers all enemies whose size
    /// brings them into range, in a list that the next search reuses, or null when there is none to mark.
    /// </summary>
    public IReadOnlyList<EnemyMove>? AttackTargetEnemys(Vector3 point, int id, float distance)
    {
        _inRange.Clear();
        NearBestEnemyData = null;
        var best = distance;
        var enemies = GetEnemyList();
        for (var i = 0; i < enemies.Count; i++)
        {
            var enemy = enemies[i];
            if (!IsSelectOkEnemy(enemy) || enemy.getId() == id)
            {
                continue;
            }

            var gap = (enemy.Position - point).XY.Length();
            if (gap <= enemy.Status.size * distance)
            {
                _inRange.Add(enemy);
                if (gap <= best)
                {
                    (NearBestEnemyData, best) = (enemy, gap);
                }
            }
        }

        if (NearBestEnemyData is null)
        {
            return null;
        }

        PutTargetArrowOn(NearBestEnemyData);
        return _inRange;
    }

    /// <summary>The enemy that the last search marked.</summary>
    public EnemyMove? getEnemyNear() => NearBestEnemyData;

    public EnemyMove? GetWeekPoint() => GetEnemyList().FirstOrDefault(enemy => enemy.targetWeak);

    public EnemyMove? getEnemyRandom()
    {
        EnemyMove[] selectable = [.. GetEnemyList().Where(IsSelectOkEnemy)];
        return selectable.Length == 0 ? null : selectable[Rng.Int(0, selectable.Length)];
    }

    public void returnTargetArrow()
    {
        EnemyTargetArrow?.SetParent(Entity);
        EnemyTargetArrow?.SetActive(false);
    }

    public void TakeTargetArrowFrom(EnemyMove enemy)
    {
        if (EnemyTargetArrow?.Parent == enemy.Entity)
        {
            returnTargetArrow();
        }
    }

    /// <summary>A chest is a small picture at twice the scale, which would carry the marker far above it.</summary>
    private static Vector3 ArrowPlaceOver(EnemyStatus status) =>
        EnemyKind.Of(status.typeEnemy).IsTreasure ? ArrowOverEnemy / status.size : ArrowOverEnemy;

    private void PutTargetArrowOn(EnemyMove enemy)
    {
        EnemyTargetArrow ??= EnemyTemplates.TargetArrow(Entity);
        EnemyTargetArrow.SetParent(enemy.Entity);
        EnemyTargetArrow.LocalPosition = IsBossFight ? ArrowOnBossPart : ArrowPlaceOver(enemy.Status);
        EnemyTargetArrow.SetScale(1 / enemy.Status.size);
        EnemyTargetArrow.Rotation = 0;
        EnemyTargetArrow.SetActive(true);
    }
}
