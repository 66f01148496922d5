/*
 * Runs a boss that slides in under repeated flashes and keeps one flame per part. The constructor
 * creates the flames in the order of design.Parts, and Move later pairs flame i with
 * AttackPoints[i], so both lists must keep that same order. The public constructor uses Nocturne,
 * while a derived boss hands its own design to the protected one and inherits the entry, the
 * flames and the death.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Dark King Nocturne, the thief of the bell: a flame burns behind each of his parts while it lives.</summary>
public class BossDarkKing : BossObj
{
    private const int FinalStageId = 204;
    private const float FlameCheckSeconds = 0.5f;

    /// <summary>The width of a part whose flame burns at the picture's own size.</summary>
    private const float FlameWidth = 54;

    private static readonly BossDesign Nocturne = new(Number: 7, IntroLines: 3, SpeechPoint: new(150, 235), WeakOrder: [2, 1, 0], Parts:
    [
        new(Id: 51, LifePercent: 50, new(15, 20, Power: 13, MissPar: 1), At: new(0, 150), Size: 130, "body", "cape", "head", "cap"),
        new(Id: 52, LifePercent: 30, new(6, 8, Power: 13, MissPar: 1), At: new(142, 110), Size: 80, "hand_bell", "bell"),
        new(Id: 53, LifePercent: 20, new(10, 15, Power: 20, MissPar: 2), At: new(-158, 160), Size: 80, "hand_staff"),
    ])
    { Rig = "boss_dark_king", SpeaksInRaids = false };

    private readonly List<Entity> flameObjectList = [];
    private float checkTimer;

    public BossDarkKing() : this(Nocturne) { }

    protected BossDarkKing(BossDesign design) : base(design)
    {
        foreach (var part in design.Parts)
        {
            var flame = Entity.Child(new SpriteAnimator("boss_flame"), part.At.X, part.At.Y, 1).Entity;
            // Flames are scaled to their part: size 130 gives 130 / 54, about 2.4, and size 80
            // about 1.5.
            flame.SetScale(part.Size / FlameWidth);
            flameObjectList.Add(flame);
        }
    }

    protected override IEnumerable<Wait> Entry()
    {
        Place(1000, -100, 100);
        yield return Wait.Seconds(0.01f);
        MoveToX(150, 5.5f, Ease.Linear);
        SoundManager.main.Play(SOUND_TYPE.Maou);
        // Six flashes come one second apart while the slide lasts 5.5 seconds, so the clip that
        // starts at the fifth flash begins just before the boss stops.
        for (var step = 1; step <= 6; step++)
        {
            yield return Wait.Seconds(1);
            FlashAndShake();
            if (step == 5)
            {
                PlayClip("first");
            }
        }

        yield return Wait.Seconds(3);
    }

    protected override void DeadAnime()
    {
        if (GameManager.getInstance().GetBattleManager().NowStageId == FinalStageId)
        {
            GameManager.getInstance().IsDarkKingVictory = true;
        }

        PlayClip("dead");
    }

    protected override void Move()
    {
        checkTimer += Time.Delta;
        if (checkTimer < FlameCheckSeconds)
        {
            return;
        }

        // The timer restarts from zero, so a flame goes out at most half a second and one frame
        // after its part's hp reaches 0.
        checkTimer = 0;
        for (var i = 0; i < flameObjectList.Count; i++)
        {
            flameObjectList[i].SetActive(AttackPoints[i].Status.hp > 0);
        }
    }
}
