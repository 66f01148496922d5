/*
 * Follows a living caster and makes a biting hit box each quarter second, while HitEraseEvent pays
 * for the reported hits out of a budget of 20. It ends when that budget is used up or when the
 * time loaded in OnStart runs out, whichever comes first.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A barrier of frost that stays on its caster and bites whatever comes near.</summary>
public sealed class FrostBaria : EffectMain
{
    private const int MAX_HIT = 20;
    private const float Seconds = 11;
    private static readonly HitSpec Bite = new(hitSize: new(170, 170), PowerVal: 0.05f, HitNum: 4, hitTimer: 0.1f, DEAD_TYPE.COLD);

    private CharaBase? targetChara;
    private float timer;
    private float hitTimer;
    private int hitNum;

    public FrostBaria() => Entity.Child(FrostLooks.Barrier());

    public void SetTargetChara(CharaBase? chara) => targetChara = chara;

    protected override void OnStart() => (timer, hitNum) = (Seconds, MAX_HIT);

    protected override void OnFirstMove() => SetTargetChara(charadata);

    protected override void OnMove()
    {
        // When the target is no longer alive, the barrier stays at its last place and goes on
        // biting.
        if (targetChara.IsAlive())
        {
            Position = targetChara.GetAnimePointBase();
        }

        if (Every(0.25f, ref hitTimer))
        {
            hitCreate(Bite);
        }

        EndWhenOver(ref timer);
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        // Tested before hitNum is lowered, so the sound comes at 20, 16, 12, 8 and 4.
        if (hitNum % 4 == 0)
        {
            PlaySound(SOUND_TYPE.frostimpact);
        }

        FrostBirst.Create(EffectManager.main.Entity.ToLocal(enemy.Position), this, size: 150, power: 0);
        if (--hitNum == 0)
        {
            InitEffect();
        }
    }
}
