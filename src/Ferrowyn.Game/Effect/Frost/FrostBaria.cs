namespace Ferrowyn.Game.Effect;

/// <summary>A barrier of frost that stays on a character and bites whatever comes near.</summary>
public sealed class FrostBaria : EffectMain
{
    private const int MAX_HIT = 20;
    private const float Seconds = 11;
    private static readonly HitSpec Bite = new(170, 170, Share: 0.05f, Hits: 4, Seconds: 0.1f, DEAD_TYPE.COLD);

    private CharaBase? targetChara;
    private float timer;
    private float hitTimer;
    private int hitNum;

    public FrostBaria() => Entity.Child(FrostLooks.Barrier());

    /// <summary>Puts this run of the barrier on someone other than its caster.</summary>
    public void SetTargetChara(CharaBase chara) => targetChara = chara;

    protected override void OnStart() => (targetChara, timer, hitNum) = (null, Seconds, MAX_HIT);

    protected override void OnMove()
    {
        if ((targetChara ?? charadata) is { } wearer && wearer.IsAlive())
        {
            Position = wearer.GetAnimePointBase();
        }

        if (Every(0.25f, ref hitTimer))
        {
            hitCreate(Bite);
        }

        EndWhenOver(ref timer);
    }

    protected override void HitEraseEvent(Entity enemy)
    {
        if (hitNum % 4 == 0)
        {
            PlaySound(SOUND_TYPE.frostimpact);
        }

        FrostBirst.Create(enemy.LocalPosition, this, size: 150, power: 0);
        if (--hitNum == 0)
        {
            InitEffect();
        }
    }
}
