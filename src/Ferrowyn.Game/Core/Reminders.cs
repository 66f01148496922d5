/*
 * Clears the pending notifications whenever the game wakes, pauses or resumes, and plans new ones
 * only on a pause or on quitting. Each kind is planned only if its setting is above zero and its
 * reward is not ready yet.
 */
namespace Ferrowyn.Game.Core;

/// <summary>Schedules the notifications that call the player back, for as long as the game is put away.</summary>
public sealed class Reminders : Component
{
    private const long ShuffleSeconds = GameConst.LEVEL_RESET_RANDOMSTAGE_MINUTE * TimeSpan.SecondsPerMinute;
    private const long FullStockSeconds = GameConst.MAX_NORMAL_GACHA * GameConst.GACHA_HOUR * TimeSpan.SecondsPerHour;

    protected override void Wake() => Device.Notifications.CancelAll();

    protected override void AppPaused(bool paused)
    {
        // Cancelling first keeps a pause followed by quitting from planning the same notifications
        // twice.
        Device.Notifications.CancelAll();
        if (paused)
        {
            Schedule();
        }
    }

    protected override void AppQuitting() => AppPaused(true);

    private static void Schedule()
    {
        if (SaveLoad.MySystemData.GetNotificationShuffle() > 0 && !SaveLoad.IsOK_ResetSpecialShuffle())
        {
            var passed = (long)SaveLoad.getRestTimeSpan(SAVE_LONG_KIND.KIND_LONG_RANDOM_TIMER).TotalSeconds;
            Device.Notifications.Schedule("育成クエスト", "育成クエストのシャッフルができるぜ！", ShuffleSeconds - passed);
        }

        if (SaveLoad.MySystemData.GetNotificationGacha() > 0 && !SaveLoad.GachaData.IsMaxFreeGachaOk())
        {
            Device.Notifications.Schedule("民家ガチャ", "民家のりゃくだ・・探索ができるぜ！", FullStockSeconds);
        }
    }
}
