namespace Ferrowyn.Game.Enemy;

/// <summary>The ring of shots that all enemies and boss parts share.</summary>
public sealed class EnemyWeaponManager(EnemyManager _enemyManager)
{
    public const int MAX_ENEMY_WEAPON = 10;

    private readonly List<EnemyWeapon> _enemyWeapons = [];
    private int _nowIndex;

    public void InitEnemyWeaponList()
    {
        ClearEnemyWeaponList();
        for (var i = 0; i < MAX_ENEMY_WEAPON; i++)
        {
            _enemyWeapons.Add(EnemyTemplates.Shot("EnemyWeapon" + i, _enemyManager.Entity));
        }

        Recall();
    }

    public void ClearEnemyWeaponList()
    {
        _enemyWeapons.ForEach(shot => shot.Entity.Destroy());
        _enemyWeapons.Clear();
    }

    /// <summary>Takes every shot out of the air.</summary>
    public void Recall()
    {
        _enemyWeapons.ForEach(shot => shot.SetActive(false));
        _nowIndex = 0;
    }

    /// <summary>Launches the next shot of the ring, or none if that one is still flying.</summary>
    public EnemyWeapon? CreateEnemyWeapon(EnemyWeapon.EnemyWeaponStatus status)
    {
        if (_enemyWeapons.Count == 0 || _enemyWeapons[_nowIndex].Entity.IsActive)
        {
            Log.Info("CreateEnemyWeapon Over");
            return null;
        }

        var shot = _enemyWeapons[_nowIndex];
        _nowIndex = (_nowIndex + 1) % MAX_ENEMY_WEAPON;
        shot.Launch(status);
        return shot;
    }
}
