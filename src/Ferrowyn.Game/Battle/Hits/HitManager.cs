namespace Ferrowyn.Game.Battle;

/// <summary>Owns the ring of hit boxes through which all of the party's damage is dealt.</summary>
public sealed class HitManager : BattleObj
{
    public static HitManager Instance { get; private set; } = null!;

    public void HitFirstSetting() { } // WIRE

    public void HitClear() { } // WIRE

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
        bool slipDamage) => null!; // WIRE
}
