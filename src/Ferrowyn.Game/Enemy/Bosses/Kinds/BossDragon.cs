/*
 * Stages the dragon's entrance and the player's defeat as timed sequences. Entry starts the music,
 * hides the animation object through three lightning strikes, reveals it, and then plays flashes
 * and roars paced by the two pause tables. GameOver replaces the ending with its own clip before
 * it opens the game over screen.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Vesper, the star dragon and the last boss, who brings her own music and wins without moving.</summary>
public sealed class BossDragon() : BossObj(Vesper)
{
    private const float LightningSeconds = 1.01f;

    private static readonly BossDesign Vesper = new(Number: 8, IntroLines: 3, SpeechPoint: new(180, 375), WeakOrder: [2, 3, 1, 0], Parts:
    [
        new(Id: 51, LifePercent: 50, new(30, 35, Power: 30, MissPar: 2), At: new(-104, -10), Size: 80, "orb", "aura"),
        new(Id: 52, LifePercent: 30, new(10, 15, Power: 20, MissPar: 2), At: new(-70, 236), Size: 130, "head", "jaw", "eyelid"),
        new(Id: 53, LifePercent: 10, new(3, 7, Power: 10, MissPar: 2), At: new(60, 100), Size: 130, "chest", "arm", "wing_near", "wing_far"),
        new(Id: 53, LifePercent: 10, new(3, 7, Power: 10, MissPar: 2), At: new(90, -110), Size: 130, "haunch", "tail"),
    ])
    { Rig = "boss_dragon", BodyOffset = new(-256, 26) };

    /// <summary>
    /// Four flashes, 10 seconds in all, followed by three roars over 5 seconds; adding an entry
    /// adds both a flash and its pause.
    /// </summary>
    private static readonly float[] PausesWhileGrowing = [2, 2, 2, 4];
    private static readonly float[] PausesAfterRoars = [1, 1, 3];

    protected override IEnumerable<Wait> Entry()
    {
        // BossDarkKing sets this flag when he dies in his final stage; it is cleared here as soon
        // as the dragon's entry begins.
        GameManager.getInstance().IsDarkKingVictory = false;
        Place(380, 0, 100);
        SoundBgm.main.playBgm(SOUND_TYPE_BGM.dragon, first: true);
        animeObj?.SetActive(false);
        for (var bolt = 0; bolt < 3; bolt++)
        {
            yield return Wait.Seconds(LightningSeconds);
            Quake(SOUND_TYPE.Lightning, 30);
            Flash.Show(Flash.Color_Purple);
        }

        // The loop waits before each bolt and not after it, so without this wait the dragon would
        // appear in the same frame as the third flash.
        yield return Wait.Seconds(LightningSeconds);
        animeObj?.SetActive(true);
        PlayClip("first");
        yield return Wait.Seconds(2);
        foreach (var pause in PausesWhileGrowing)
        {
            FlashAndShake();
            yield return Wait.Seconds(pause);
        }

        foreach (var pause in PausesAfterRoars)
        {
            Quake(SOUND_TYPE.Dragon, 50.1f);
            yield return Wait.Seconds(pause);
        }
    }

    /// <summary>
    /// Empty so that a call from the base leaves the track that Entry started playing.
    /// </summary>
    protected override void BossBgmPlay() { }

    protected override IEnumerable<Wait> GameOver()
    {
        SoundDefeat();
        FlashAndShake();
        yield return Wait.Seconds(2);
        PlayClip("gameOver");
        yield return Wait.Seconds(2.3f);
        // The player falls 2 + 2.3 = 4.3 seconds after the defeat sound, and the screen opens 1.5
        // seconds later.
        PlayerManager.main.PlayerDead();
        FlashAndShake();
        Quake(SOUND_TYPE.Dragon, 20.1f);
        yield return Wait.Seconds(1.5f);
        UIManager.getInstance().UI_Open(UI_TYPE.UI_GAMEOVER);
    }
}
