/*
 * Runs four routines in a row: Eat, HeatUp, Breathe and CoolDown, the last of which ends the
 * effect. OnMove works beside them and turns the flame from nowAngle toward targetAngle, which
 * Breathe sets before each hit. The hit boxes take nowAngle, so they lie along the flame as it is
 * seen and not along the newest aim.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>Pichan's special: he hops in large, gulps down a pepper, turns red and breathes fire across the field.</summary>
public sealed class SpecialPichan : EffectMain
{
    private const int RestingFace = 0;
    private const int GapingFace = 1;
    private const int FirstHotFace = 2;
    private const int HottestFace = 6;
    private const int Burns = 10;
    private const float IdleAim = 45;
    private const float TurnRate = 100;
    private const float HopSeconds = 0.5f;
    private static readonly string[] spriteTexs = [.. Enumerable.Range(0, HottestFace + 1).Select(face => "fx_pichan" + face)];
    private static readonly Vector3 Stage = new(-150, -220, 0);
    private static readonly Vector3 Wings = new(0, -200, 0);
    private static readonly Vector3 Beak = new(105, 65, 0);
    private static readonly HitSpec Torrent = new(hitSize: new(2000, 250), PowerVal: 0.1f, HitNum: 10, hitTimer: 0.2f, DEAD_TYPE.HOT);

    private readonly Sprite mainObject;
    private readonly Look specialItem;
    private readonly Look FireBreathObject;
    private readonly HeldFade fadeEffect = new();
    private float targetAngle;
    private float nowAngle;

    public SpecialPichan()
    {
        mainObject = Entity.Child(new Sprite(), z: -1);
        specialItem = Entity.Child(new Look(new Look(Layers.Still("fx_rays", Hues.Glint, 260)) { Spin = 90 }, new Sprite("fx_pepper")));
        FireBreathObject = Entity.Child(FireLooks.Inferno(), Beak.X, Beak.Y, -2);
    }

    public override void InitEffect()
    {
        fadeEffect.End();
        Tween.Stop(mainObject.Entity);
        Tween.Stop(specialItem.Entity);
        base.InitEffect();
    }

    protected override void OnStart()
    {
        // Hangs above the beak at the same x, so that Eat can drop it straight in.
        specialItem.LocalPosition = Beak with { Y = 250, Z = -2 };
        specialItem.Entity.SetScale(0);
        (mainObject.LocalPosition, mainObject.Alpha) = (Wings, 0);
        ShowFace(RestingFace);
        FireBreathObject.Hide();
        targetAngle = nowAngle = IdleAim;
    }

    protected override void OnFirstMove()
    {
        LocalPosition = Stage;
        // The four are iterators, so joining them here runs none of their code; each begins when
        // the one before is used up.
        StartRoutine(Eat().Concat(HeatUp()).Concat(Breathe()).Concat(CoolDown()));
    }

    protected override void OnMove()
    {
        var step = TurnRate * Time.Delta;
        // Clamping limits the turn to 100 degrees a second and still lands exactly on the target.
        // From 45 to 0 takes 0.45 seconds, longer than the 0.4 between two hits, so a box can lie
        // between the old aim and the new.
        nowAngle += Math.Clamp(targetAngle - nowAngle, -step, step);
        FireBreathObject.Entity.WorldRotation = nowAngle;
    }

    private IEnumerable<Wait> Eat()
    {
        Hop(Vector3.Zero, alpha: 1);
        yield return Wait.Seconds(0.6f);
        Tween.ScaleTo(specialItem.Entity, 1, 0.3f, Ease.OutElastic);
        yield return Wait.Seconds(0.4f);
        // The fall lasts 0.6 seconds: the beak opens halfway through, at 0.3, and shuts at 0.7,
        // just after the pepper arrives.
        Tween.MoveTo(specialItem.Entity, Beak with { Z = -2 }, 0.6f, Ease.Linear);
        yield return Wait.Seconds(0.3f);
        ShowFace(GapingFace);
        yield return Wait.Seconds(0.4f);
        ShowFace(RestingFace);
        specialItem.Entity.SetScale(0);
        PlaySound(SOUND_TYPE.Eat);
        yield return Wait.Seconds(0.2f);
    }

    private IEnumerable<Wait> HeatUp()
    {
        PlaySound(SOUND_TYPE.Ora);
        Tremble(10, 0.9f);
        for (var nowFace = FirstHotFace; nowFace < HottestFace; nowFace++)
        {
            ShowFace(nowFace);
            yield return Wait.Seconds(0.2f);
        }

        // Set after the loop and without a wait, so the fire follows at once.
        ShowFace(HottestFace);
    }

    private IEnumerable<Wait> Breathe()
    {
        FireBreathObject.Play();
        // Four seconds match the ten burns at 0.4 seconds each.
        Tremble(15, 4);
        fadeEffect.Begin(Flash.Color_Red);
        EffectManager.main.EffectCreate(EFFECT_TYPE.SpecialStop);
        for (var hitNum = 0; hitNum < Burns; hitNum++)
        {
            yield return Wait.Seconds(0.4f);
            // An angle of exactly 0 gives way to IdleAim, 45 degrees; others, such as -20, are
            // used as they are.
            targetAngle = CalculationEnemyAngle() is not 0 and var toEnemy ? toEnemy : IdleAim;
            PlaySound(SOUND_TYPE.FrameHit);
            hitCreate(Torrent).Entity.WorldRotation = nowAngle;
        }

        Tremble(5, 1);
        fadeEffect.End();
        FireBreathObject.Stop();
    }

    private IEnumerable<Wait> CoolDown()
    {
        for (var nowFace = HottestFace; nowFace >= FirstHotFace; nowFace--)
        {
            yield return Wait.Seconds(0.2f);
            // Shows 6, 5, 4 and 3, then the resting face in place of 2, which skips the gaping
            // face 1.
            ShowFace(nowFace == FirstHotFace ? RestingFace : nowFace);
        }

        Hop(Wings, alpha: 0);
        yield return Wait.Seconds(0.6f);
        InitEffect();
    }

    private void ShowFace(int face) => mainObject.PictureName = spriteTexs[face];

    private void Tremble(float amplitude, float seconds) => Tween.Shake(mainObject.Entity, new Vector2(amplitude), seconds);

    private void Hop(Vector3 to, float alpha)
    {
        // Ends a tremble that may still run on the same entity and would pull against the move.
        Tween.Stop(mainObject.Entity);
        Tween.MoveTo(mainObject.Entity, to, HopSeconds, Ease.Linear);
        // Starts from the present alpha. OutExpo makes him visible early in the hop in, and InQuad
        // keeps him visible for much of the hop out.
        Tween.Value(mainObject.Entity, mainObject.Alpha, alpha, HopSeconds, value => mainObject.Alpha = value, alpha > 0 ? Ease.OutExpo : Ease.InQuad);
        PlaySound(SOUND_TYPE.Jump);
    }
}
