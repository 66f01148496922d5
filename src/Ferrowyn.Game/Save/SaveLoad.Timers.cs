namespace Ferrowyn.Game.Save;

public static partial class SaveLoad
{
    /// <summary>The minutes to give <see cref="CheckResetTime"/> so that it goes by the hours.</summary>
    public const int ByHours = -1;

    public static long getNowTime() => Clock.Now.Ticks;

    public static TimeSpan GetTimeSpan(long ticks) => new(getNowTime() - ticks);

    /// <summary>The time that has passed since the slot's moment.</summary>
    public static TimeSpan getRestTimeSpan(SAVE_LONG_KIND slot) => GetTimeSpan(MySystemData[slot]);

    /// <summary>What a countdown shows of a period: a tick short of what is left, and more than the period if the clock was set back.</summary>
    public static TimeSpan Countdown(TimeSpan period, TimeSpan passed) => period - passed - TimeSpan.FromTicks(1);

    public static void NowTimeSetting(SAVE_LONG_KIND slot) => MySystemData[slot] = getNowTime();

    /// <summary>Whether the slot was never set, or so many whole minutes (or hours) have passed since.</summary>
    public static bool CheckResetTime(SAVE_LONG_KIND slot, int hours, int minutes)
    {
        var passed = getRestTimeSpan(slot).Ticks;
        return MySystemData[slot] == 0
            || (minutes == ByHours ? passed / TimeSpan.TicksPerHour >= hours : passed / TimeSpan.TicksPerMinute >= minutes);
    }

    /// <summary>Whether the slot was never set, or was set on another calendar day.</summary>
    public static bool IsOneDayCheck(SAVE_LONG_KIND slot) =>
        MySystemData[slot] == 0 || MySystemData[slot] / TimeSpan.TicksPerDay != getNowTime() / TimeSpan.TicksPerDay;

    public static bool IsOK_ResetSpecialShuffle() =>
        CheckResetTime(SAVE_LONG_KIND.KIND_LONG_RANDOM_TIMER, 0, GameConst.LEVEL_RESET_RANDOMSTAGE_MINUTE);
}
