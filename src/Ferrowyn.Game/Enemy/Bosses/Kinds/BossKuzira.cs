/*
 * Brings the whale in with one slide, a roar and a clip, and leaves nearly all the life in the
 * body: of 10,000 points it holds 9,800, the horn and the fin 100 each.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Admiral Foghorn, the whale, whose two small parts do most of the shooting.</summary>
public sealed class BossKuzira() : BossObj(Foghorn)
{
    private static readonly BossDesign Foghorn = new(Number: 5, IntroLines: 2, SpeechPoint: new(180, 300), WeakOrder: [0, 1, 2], Parts:
    [
        new(Id: 51, LifePercent: 98, new(25, 30, Power: 35, MissPar: 0), At: new(-110, 20), Size: 130, "body", "jaw", "hat", "tail"),
        new(Id: 52, LifePercent: 1, new(1, 3, Power: 3, MissPar: 4), At: new(54, 190), Size: 80, "horn", "fog"),
        new(Id: 53, LifePercent: 1, new(1, 3, Power: 3, MissPar: 4), At: new(86, -66), Size: 80, "fin"),
    ])
    { Rig = "boss_whale" };

    protected override IEnumerable<Wait> Entry()
    {
        Place(650, 15, 100);
        yield return Wait.Seconds(0.01f);
        MoveToX(130, 1.5f);
        // Shorter than the 1.5 second slide, so the roar and the clip start while the whale is
        // still moving.
        yield return Wait.Seconds(1.2f);
        Quake(SOUND_TYPE.kuziraVoice, 10);
        PlayClip("first");
        yield return Wait.Seconds(2);
    }
}
