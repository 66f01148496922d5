/*
 * Checks the stock of free draws, the waits for the video and the present, and the gold balance.
 * Each test starts its own game, which has to exist before SaveLoad or the clock is touched.
 * SetDraws then writes a stock and a clock stamp straight into the save, and the tests read back
 * what the game's own methods make of them.
 */
namespace Ferrowyn.Tests.Save;

public class StockTests
{
    private const SAVE_LONG_KIND DrawClock = SAVE_LONG_KIND.KIND_LONG_GACHA_TIMER;

    /// <summary>
    /// With 7 draws and 200 minutes, three full hours give 10 draws and leave 20 minutes. With 8
    /// and 300, only two hours fit below the limit of 10, so 180 minutes stay on the clock. A stamp
    /// in the future (-90) changes nothing.
    /// </summary>
    [Theory]
    [InlineData(7, 200, 10, 20)]
    [InlineData(8, 300, 10, 180)]
    [InlineData(2, 59, 2, 59)]
    [InlineData(2, -90, 2, -90)]
    public void Every_full_hour_brings_a_free_draw(int stock, int minutesOnClock, int stockAfter, int minutesAfter)
    {
        using var game = TestGame.NewGame();
        SetDraws(stock, minutesOnClock);

        SaveLoad.GachaData.UpdateFreeGachaNUM();

        Assert.Equal((stockAfter, minutesAfter), (SaveLoad.GachaData.GetFreeGachaNum(), (int)SaveLoad.getRestTimeSpan(DrawClock).TotalMinutes));
    }

    [Theory]
    [InlineData(10, 0)]
    [InlineData(4, 45)]
    public void Only_using_a_full_stock_starts_the_hour_over(int stock, int minutesAfter)
    {
        using var game = TestGame.NewGame();
        SetDraws(stock, minutesOnClock: 45);

        SaveLoad.GachaData.ResetFreeGachaNum();

        game.Restart();
        Assert.Equal((0, minutesAfter), (SaveLoad.GachaData.GetFreeGachaNum(), (int)SaveLoad.getRestTimeSpan(DrawClock).TotalMinutes));
    }

    [Fact]
    public void The_video_waits_forty_minutes_and_the_present_for_midnight()
    {
        using var game = TestGame.NewGame();
        var stock = SaveLoad.MaterialData;
        // Moves to 23:20 on the following day, so that the forty minutes and midnight run out at
        // the same second.
        game.Clock.Advance(Clock.Now.Date.AddDays(2).AddMinutes(-40) - Clock.Now);
        Assert.True(stock.IsMovieShow() && stock.IsRankingPresent());
        stock.SetMovieShowTime();
        stock.SettingRankingPresentTimer();

        game.Clock.Advance(new TimeSpan(0, 39, 59));
        Assert.False(stock.IsMovieShow() || stock.IsRankingPresent());

        game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(stock.IsMovieShow() && stock.IsRankingPresent());
    }

    [Fact]
    public void Spending_never_leaves_a_debt()
    {
        using var game = TestGame.NewGame();
        SaveLoad.MaterialData.addGold(30);

        Assert.Equal(0, SaveLoad.MaterialData.delGold(31));
    }

    private static void SetDraws(int stock, int minutesOnClock)
    {
        SaveLoad.MySystemData[SAVE_KIND.KIND_FREE_GACHA_NUM] = stock;
        SaveLoad.MySystemData[DrawClock] = Clock.Now.AddMinutes(-minutesOnClock).Ticks;
    }
}
