/*
 * Builds a boss from sprites under one wobbling entity and drops it onto a shadow that grows as it
 * nears. The shadow leaves the boss for the entry and is attached again at the end, so it must be
 * destroyed separately if the boss goes in between. Derived kings pass their own design to the
 * protected constructor and share the entry and the death.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>King Marmalade, and the base of the other slime kings: a jelly of four sprites that drops from the sky.</summary>
public class BossSlime : BossObj
{
    private const float LandingX = 130;
    private const float FootY = -130;

    private static readonly BossDesign Marmalade = new(Number: 1, IntroLines: 2, SpeechPoint: new(180, 215), WeakOrder: [3, 1, 2, 0], Parts:
    [
        new(Id: 51, LifePercent: 25, new(13, 15, Power: 2, MissPar: 6), At: new(0, 0), Size: 130, "boss_marmalade_body"),
        new(Id: 52, LifePercent: 25, new(13, 15, Power: 3, MissPar: 6), At: new(-165, 20), Size: 80, "boss_marmalade_spoon"),
        new(Id: 53, LifePercent: 25, new(13, 15, Power: 4, MissPar: 6), At: new(130, -55), Size: 80, "boss_marmalade_toast"),
        new(Id: 54, LifePercent: 25, new(13, 15, Power: 5, MissPar: 6), At: new(0, 160), Size: 80, "boss_marmalade_crown"),
    ]);

    private readonly Entity Shadow;
    private readonly JellyWobble jelly;

    public BossSlime() : this(Marmalade) { }

    protected BossSlime(BossDesign design) : base(design)
    {
        Shadow = Entity.Child(new Sprite("boss_slime_shadow")).Entity;
        // The wobble's origin is at the feet, so stretching and the final collapse keep the base
        // on the ground.
        jelly = Entity.Child(new JellyWobble(), 0, FootY, 3);
        // Subtracting FootY cancels the jelly's own offset: the crown at 160 sits at 290 inside
        // the jelly, which is 160 from the boss again.
        AddParts(part => new EnemyMoveBoss(jelly.Entity.Child(new Sprite(part.Shown[0]), part.At.X, part.At.Y - FootY)));
    }

    protected override IEnumerable<Wait> Entry() => SlimeMove();

    protected override void DeadAnime()
    {
        base.DeadAnime();
        // The wobble writes the scale in every frame and would overwrite the tween that flattens
        // the jelly.
        jelly.Enabled = false;
        Tween.ScaleTo(jelly.Entity, new Vector3(1.2f, 0, 1), 2.4f, Ease.InQuad);
    }

    /// <summary>During the entry the shadow lies on the ground, outside the boss.</summary>
    protected override void Destroyed() => Shadow.Destroy();

    private IEnumerable<Wait> SlimeMove()
    {
        // Detached before Place, or the shadow would be carried up to 2000 with the boss.
        Shadow.SetParent(BossManager.main.Entity);
        Shadow.LocalPosition = new Vector3(LandingX, -120, 5);
        Shadow.SetScale(0);
        Place(LandingX, 2000, 0);
        yield return Wait.Seconds(2.5f);
        Tween.ScaleTo(Shadow, 2, 1, Ease.Linear);
        yield return Wait.Seconds(1);
        MoveToY(-100, 0.3f);
        Tween.ScaleTo(Shadow, 5, 0.3f, Ease.Linear);
        yield return Wait.Seconds(0.2f);
        // Starts 0.2 seconds into the 0.3 second fall and lasts 0.1, so the squash, the landing
        // and the quake fall together.
        Tween.ScaleTo(Entity, new Vector3(1, 0.1f, 1), 0.1f, Ease.Linear);
        yield return Wait.Seconds(0.1f);
        Quake(SOUND_TYPE.ground, 15.1f);
        yield return Wait.Seconds(0.5f);
        Tween.ScaleTo(Entity, 1, 1, Ease.Linear);
        MoveToY(0, 1);
        yield return Wait.Seconds(1.5f);
        // The wait outlasts the one second tweens, so the boss is back at full scale, and keeping
        // the world position stops the shadow from jumping.
        Shadow.SetParent(Entity, keepWorldPosition: true);
    }

    private void MoveToY(float y, float seconds) => Tween.MoveToWorld(Entity, Position with { Y = y }, seconds, Ease.Linear);
}
