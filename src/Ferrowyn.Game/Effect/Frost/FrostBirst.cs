namespace Ferrowyn.Game.Effect;

/// <summary>The burst of ice in which most frost skills end.</summary>
public sealed class FrostBirst : EffectMain
{
    private readonly Look FrostHitOriginal;
    private float effectSize = FrostLooks.BurstSize;
    private float birstPower;
    private float timer;

    public FrostBirst() => FrostHitOriginal = Entity.Child(FrostLooks.Burst(), z: -210);

    /// <summary>Starts a burst with a share of another effect's power; with none, it is only a picture.</summary>
    public static void Create(Vector3 point, EffectMain source, float size, float power) =>
        EffectManager.main.EffectCreate<FrostBirst>(EFFECT_TYPE.FrostBirst).birstSetting(point, source, size, power);

    public void birstSetting(Vector3 point, EffectMain source, float size, float power)
    {
        LocalPosition = point;
        pastePower(source);
        (effectSize, birstPower) = (size, power);
    }

    protected override void OnFirstMove()
    {
        timer = 1.5f;
        FrostHitOriginal.Entity.SetScale(effectSize / FrostLooks.BurstSize);
        if (birstPower > 0)
        {
            hitCreate(new(new Vector2(effectSize * 2 / 3), birstPower, HitNum: 4, hitTimer: 0.2f, DEAD_TYPE.COLD));
        }
    }

    protected override void OnMove() => EndWhenOver(ref timer);
}
