/*
 * Spill tips the drum, spreads the pool and calls WaitForFire, after which the base class waits
 * for a HOT hit box and runs Burn, or ends the effect. Burn fades the oil and makes Scorch boxes
 * while it lasts. OnStart puts the drum, the pool and the fires back for the next run.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>A drum that tips over and spills a pool of oil, which burns for ten seconds once fire reaches it.</summary>
public sealed class OilShock : Flammable
{
    private const float MAX_TIME = 10;
    private const float PoolX = 220;
    private const float SpoutX = 40;
    private const float DrumSize = 1.2f;
    private static readonly Vector3 DrumScale = new(2.5f, 2, 1);
    /// <summary>
    /// This box is HOT itself, so it can light another Flammable that is waiting in its reach.
    /// </summary>
    private static readonly HitSpec Scorch = new(hitSize: new(300, 300), PowerVal: 0.05f, HitNum: 3, hitTimer: 0.1f, DEAD_TYPE.HOT) { pointAdd = new(PoolX, 0, 0) };

    private readonly Entity drum;
    private readonly Entity oilObject;
    private readonly Sprite oil;
    private readonly Look[] fires;
    private float fireTimer;

    /// <summary>
    /// The touch box runs from 180 - 210 = -30 to 390 along x, over both the drum and the pool.
    /// </summary>
    public OilShock()
        : base(size: new(420, 220), offset: new(PoolX - SpoutX, 0))
    {
        // The pool spreads from the drum's spout.
        oilObject = Entity.Child("Pool", SpoutX, -12);
        // Set 180 into a holder that stands at 40, the picture ends up at PoolX.
        oil = new Sprite("fx_oil").At(PoolX - SpoutX, 0).Behind();
        oil.Entity.SetParent(oilObject);
        drum = Entity.Child("Drum", y: 5);
        // The holder is stretched to 2.5 by 2, so the sprite is shrunk by the same factors to come
        // out at an even 1.2.
        drum.Child(new Sprite("fx_drum")).Scaled(DrumSize / DrumScale.X, DrumSize / DrumScale.Y);
        drum.Layer = DrawLayer.Field;
        fires = [Entity.Child(FireLooks.Bonfire(), PoolX), Entity.Child(FireLooks.Blaze(new(300, 200), 22), PoolX)];
    }

    public override void InitEffect()
    {
        Tween.Stop(drum);
        Tween.Stop(oilObject);
        base.InitEffect();
    }

    protected override void OnStart()
    {
        drum.LocalScale = DrumScale;
        drum.Rotation = 0;
        oilObject.SetScale(0);
        oil.Alpha = 1;
        Array.ForEach(fires, fire => fire.Hide());
    }

    protected override void OnFirstMove() => StartRoutine(Spill());

    protected override IEnumerable<Wait> Burn()
    {
        Tween.ScaleTo(drum, 0, 2.5f);
        Array.ForEach(fires, fire => fire.Play());
        PlaySound(SOUND_TYPE.FrameHit);
        // The alpha is also the clock: losing Time.Delta / 10 a frame, it reaches zero after ten
        // seconds.
        for (var oilAlphe = 1f; oilAlphe > 0; oilAlphe -= Time.Delta / MAX_TIME)
        {
            yield return Wait.NextFrame;
            oil.Alpha = oilAlphe;
            if (Every(0.5f, ref fireTimer))
            {
                hitCreate(Scorch);
            }
        }
    }

    private IEnumerable<Wait> Spill()
    {
        drum.WorldRotation = 0;
        Tween.ScaleTo(Entity, 1, 0.4f);
        yield return Wait.Seconds(1.5f);

        PlaySound(SOUND_TYPE.Impact);
        Spawn(EFFECT_TYPE.Impuct, 0.3f).Entity.Z -= 100;
        Tween.RotateTo(drum, -90, 0.5f, Ease.Linear);
        yield return Wait.Seconds(0.5f);

        Tween.ScaleTo(oilObject, 1, 0.5f, Ease.Linear);
        WaitForFire();
    }
}
