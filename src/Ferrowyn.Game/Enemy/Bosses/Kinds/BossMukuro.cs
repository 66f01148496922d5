/*
 * Slides the knight in and plays one weapon sound per arm, then his voice. Only the arms shoot,
 * since the head and the body have no attack.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Sir Rattlebury, the skeleton knight, whose six arms must be broken one at a time.</summary>
public sealed class BossMukuro() : BossObj(Rattlebury)
{
    /// <summary>
    /// Counts the arm parts in Rattlebury, but nothing ties the two together; a design with another
    /// number of arms needs this changed too.
    /// </summary>
    private const int Arms = 6;

    /// <summary>
    /// Shared by the arms and declared before Rattlebury, because static fields are initialised in
    /// textual order and the design would otherwise take null.
    /// </summary>
    private static readonly BossPartDesign.Shot Swing = new(8, 12, Power: 8, MissPar: 4);

    /// <summary>
    /// The arms share id 53, so a hit that overlaps several of them damages only one. The shares
    /// add up to 20 + 30 + 2 * 5 + 4 * 10 = 100.
    /// </summary>
    private static readonly BossDesign Rattlebury = new(Number: 6, IntroLines: 2, SpeechPoint: new(180, 315), WeakOrder: [2, 3, 4, 1, 5, 6, 7, 0], Parts:
    [
        new(Id: 51, LifePercent: 20, Attack: null, At: new(-8, 190), Size: 80, "head", "jaw", "plume"),
        new(Id: 52, LifePercent: 30, Attack: null, At: new(0, 40), Size: 80, "body", "legs", "cape"),
        new(Id: 53, LifePercent: 5, Swing, At: new(-148, 200), Size: 80, "arm_sword"),
        new(Id: 53, LifePercent: 5, Swing, At: new(148, 214), Size: 80, "arm_axe"),
        new(Id: 53, LifePercent: 10, Swing, At: new(-186, 84), Size: 80, "arm_mace"),
        new(Id: 53, LifePercent: 10, Swing, At: new(168, 56), Size: 80, "arm_lantern"),
        new(Id: 53, LifePercent: 10, Swing, At: new(-138, -54), Size: 80, "arm_shield"),
        new(Id: 53, LifePercent: 10, Swing, At: new(160, -50), Size: 80, "arm_teacup"),
    ])
    { Rig = "boss_skeleton", BodyOffset = new(70, 0) };

    protected override IEnumerable<Wait> Entry()
    {
        Place(1000, 15, 100);
        yield return Wait.Seconds(0.01f);
        MoveToX(50, 0.5f);
        PlayClip("first");
        yield return Wait.Seconds(0.5f);
        for (var arm = 1; arm <= Arms; arm++)
        {
            SoundManager.main.Play(SOUND_TYPE.AxGesture);
            yield return Wait.Seconds(arm < Arms ? 0.2f : 0.6f);
        }

        SoundManager.main.Play(SOUND_TYPE.MukuroVoice, special: true);
        yield return Wait.Seconds(2.2f);
    }
}
