/*
 * Replaces the chest and the dialogs with an earthquake that leads into another stage. The base
 * class plays the turn and the pose; once it reaches TREASURE, the override here takes over with a
 * quake step and a fade step, then sets the stage id and starts that stage. Settling the win is
 * left to the base class.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The victory over the Dark King: after the pose the ground quakes and the dragon's stage starts.</summary>
public sealed class VictoryManager_DarkKing(GameManager gameManager) : VictoryManager(gameManager)
{
    private const int DragonStageId = 205;
    private const float QuakeSeconds = 5f;
    private const float FadeSeconds = 1f;
    private const float TremorInterval = 0.5f;

    private float shakeTimer;
    /// <summary>
    /// Tremors so far, counted on from the quake into the fade; each one makes the next stronger.
    /// </summary>
    private int shakeNum;

    public override void VictoryMove()
    {
        // Must run first. In the frame where the base enters TREASURE, the switch below leaves
        // that step at once, so the base's own case for it, which would make the chest, is not
        // reached.
        base.VictoryMove();
        switch (victory_scene)
        {
            case VictoryScene.TREASURE:
                Enter(VictoryScene.DARK_KING_VICTORY_WAIT);
                Tremor(15);

                // No chest or dialog follows that would let these fly.
                ItemManager.main.CreateWaitMaterial(ItemMove.ITEM_TYPE.GOLD);
                ItemManager.main.CreateWaitMaterial(ItemMove.ITEM_TYPE.CRISTAL);
                break;
            case VictoryScene.DARK_KING_VICTORY_WAIT:
                Quake();
                if (victory_timer >= QuakeSeconds)
                {
                    FadeMove.main.StartFade();
                    Enter(VictoryScene.DARK_KING_VICTORY_FADE_WAIT);
                }

                break;
            case VictoryScene.DARK_KING_VICTORY_FADE_WAIT:
                Quake();
                // Enter restarted the timer with the fade, so this is one second after the fade
                // began.
                if (victory_timer >= FadeSeconds)
                {
                    _gameManager.GetBattleManager().NowStageId = DragonStageId;
                    _gameManager.GoToStageSetting();
                }

                break;
        }
    }

    private static void Tremor(float strength)
    {
        SoundManager.main.Play(SOUND_TYPE.Zisin);
        ShackManager.main.shake(strength);
    }

    private void Quake()
    {
        shakeTimer += Time.Delta;
        if (shakeTimer >= TremorInterval)
        {
            shakeTimer = 0;
            // The strength grows by 5 each time: 10, 15, 20 and so on, after the opening tremor of
            // 15.
            Tremor(10 + (5 * shakeNum));
            shakeNum++;
        }
    }
}
