/*
 * Slides the golem in quickly, then works through a table of six stamps, each a quake with a
 * ground effect at its own place. The boss stays at one depth for the whole entry and is moved to
 * another when the last pause is over.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Old Kiln, the bell-founders' walking furnace, who lands one piece at a time.</summary>
public sealed class BossGolem() : BossObj(OldKiln)
{
    private const float GroundY = -150;

    private static readonly BossDesign OldKiln = new(Number: 4, IntroLines: 2, SpeechPoint: new(180, 300), WeakOrder: [5, 4, 3, 2, 1, 0], Parts:
    [
        new(Id: 56, LifePercent: 50, new(20, 25, Power: 20, MissPar: 0), At: new(-18, 24), Size: 130, "body", "fire", "grate", "glow"),
        new(Id: 51, LifePercent: 10, new(3, 5, Power: 1, MissPar: 4), At: new(-12, 186), Size: 80, "head", "smoke"),
        new(Id: 52, LifePercent: 10, new(3, 5, Power: 1, MissPar: 4), At: new(68, -122), Size: 80, "leg_near"),
        new(Id: 53, LifePercent: 10, new(3, 5, Power: 1, MissPar: 5), At: new(-66, -114), Size: 80, "leg_far"),
        new(Id: 54, LifePercent: 10, new(3, 5, Power: 1, MissPar: 6), At: new(152, -10), Size: 80, "arm_near", "fist_near"),
        new(Id: 55, LifePercent: 10, new(3, 5, Power: 1, MissPar: 6), At: new(-166, 0), Size: 80, "arm_far", "fist_far"),
    ])
    { Rig = "boss_golem" };

    /// <summary>
    /// X is an offset from the boss and Pause the seconds after that stamp; together they last 0.4
    /// + 4 * 0.2 + 2 = 3.2 seconds.
    /// </summary>
    private static readonly (float X, float Pause)[] Stamps = [(0, 0.4f), (50, 0.2f), (30, 0.2f), (0, 0.2f), (-30, 0.2f), (-50, 2)];

    protected override IEnumerable<Wait> Entry()
    {
        Place(1230, 15, -50);
        yield return Wait.Seconds(0.01f);
        MoveToX(130, 0.2f);
        PlayClip("first");
        yield return Wait.Seconds(1.2f);
        foreach (var (x, pause) in Stamps)
        {
            Quake(SOUND_TYPE.ground, 15.1f);
            // The effect is placed from the boss's current position, so the slide has to be over
            // by now: it takes 0.2 seconds and the wait before the stamps is 1.2.
            EffectManager.main.EffectCreate(EFFECT_TYPE.Ground, LocalPosition + new Vector3(x, GroundY, 0));
            yield return Wait.Seconds(pause);
        }

        LocalPosition = new Vector3(130, 15, 120);
    }
}
