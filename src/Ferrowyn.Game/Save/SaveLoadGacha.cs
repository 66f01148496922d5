namespace Ferrowyn.Game.Save;

/// <summary>The stock of free house searches, which gains one every hour up to ten.</summary>
public sealed class SaveLoadGacha(SaveSystemData save)
{
    private const SAVE_LONG_KIND Timer = SAVE_LONG_KIND.KIND_LONG_GACHA_TIMER;

    private ref int Stock => ref save[SAVE_KIND.KIND_FREE_GACHA_NUM];

    public int GetFreeGachaNum() => Stock;

    public bool IsFreeGachaOk() => Stock > 0;

    public bool IsMaxFreeGachaOk() => Stock >= GameConst.MAX_NORMAL_GACHA;

    /// <summary>Turns each full hour on the clock into a draw; the clock keeps the rest.</summary>
    public void UpdateFreeGachaNUM()
    {
        for (var draw = 0; draw < GameConst.MAX_NORMAL_GACHA; draw++)
        {
            if (IsMaxFreeGachaOk() || !SaveLoad.CheckResetTime(Timer, GameConst.GACHA_HOUR, SaveLoad.ByHours))
            {
                return;
            }

            Stock++;
            save[Timer] += GameConst.GACHA_HOUR * TimeSpan.TicksPerHour;
        }
    }

    /// <summary>Uses the whole stock, and saves.</summary>
    public void ResetFreeGachaNum()
    {
        // A full stock earns nothing, so the counting starts over.
        if (IsMaxFreeGachaOk())
        {
            SaveLoad.NowTimeSetting(Timer);
        }

        Stock = 0;
        UpdateFreeGachaNUM();
        SaveLoad.SaveAll();
    }
}
