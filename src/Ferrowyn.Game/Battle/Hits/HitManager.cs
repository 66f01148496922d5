namespace Ferrowyn.Game.Battle;

/// <summary>Owns the ring of hit boxes through which all of the party's damage is dealt.</summary>
public sealed class HitManager : BattleObj
{
    private readonly List<HitMain> HitData = [];
    private int createIndex;

    public static HitManager Instance { get; private set; } = null!;

    /// <summary>Makes a fresh ring for a stage, in place of any that is left from a lost one.</summary>
    public void HitFirstSetting()
    {
        HitClear();
        for (var i = 0; i < GameConst.HIT_MAXNUM; i++)
        {
            HitData.Add(Entity.Child(new HitMain(this)));
        }
    }

    public void HitClear()
    {
        foreach (var box in HitData)
        {
            box.Entity.Destroy();
        }

        HitData.Clear();
        createIndex = 0;
    }

    /// <summary>Starts the next box of the ring, even if it is still in use.</summary>
    public HitMain hitAdd(
        CharaBase? chara,
        Vector3 point,
        long damage,
        Vector2 size,
        bool dead,
        DEAD_TYPE deadType,
        Vector3 holdVect,
        Vector3 holdRandom,
        int numHit,
        float hitTimer,
        bool slipDamage)
    {
        createIndex = (createIndex + 1) % GameConst.HIT_MAXNUM;
        var box = HitData[createIndex];
        box.InitHit();
        box.SetActive(true);
        box.HitStart(damage, point, size, dead, deadType, holdVect, holdRandom, chara, numHit, hitTimer, slipDamage);
        return box;
    }

    protected override void Wake() => Instance = this;
}
