/*
 * Supplies only a design to BossDarkKing, which gives this boss its entry, its death and one flame
 * for each of the five parts.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Matins, the dark king's early-rising elder brother, with his pan and three alarm clocks.</summary>
public sealed class BossDarkKingBroth() : BossDarkKing(Matins)
{
    /// <summary>
    /// Must stay above Matins: static fields are initialised in textual order, so below it the
    /// clocks would receive null, which means a part that never shoots.
    /// </summary>
    private static readonly BossPartDesign.Shot Ring = new(5, 10, Power: 5, MissPar: 1);

    private static readonly BossDesign Matins = new(Number: 9, IntroLines: 3, SpeechPoint: new(150, 295), WeakOrder: [2, 3, 4, 1, 0], Parts:
    [
        new(Id: 51, LifePercent: 50, new(13, 18, Power: 15, MissPar: 1), At: new(0, 150), Size: 130, "body", "cape", "legs", "head", "halo"),
        new(Id: 53, LifePercent: 20, new(9, 14, Power: 22, MissPar: 2), At: new(-176, 200), Size: 80, "arm", "pan"),
        new(Id: 52, LifePercent: 10, Ring, At: new(-160, -16), Size: 80, "clock_red"),
        new(Id: 52, LifePercent: 10, Ring, At: new(150, 10), Size: 80, "clock_green"),
        new(Id: 52, LifePercent: 10, Ring, At: new(154, 290), Size: 80, "clock_blue"),
    ])
    { Rig = "boss_brother" };
}
