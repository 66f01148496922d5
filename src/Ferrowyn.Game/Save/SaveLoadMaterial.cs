namespace Ferrowyn.Game.Save;

/// <summary>The party's stock: gold, crystals, skill books and score, and the timers of the two gifts.</summary>
public sealed class SaveLoadMaterial(SaveSystemData save)
{
    public const int SkillBookKinds = 5;

    private const int MinutesBetweenVideos = 40;

    private long _gameStartTime = SaveLoad.getNowTime();

    private ref long Gold => ref save[SAVE_LONG_KIND.KIND_LONG_GOLD];

    private ref long Crystals => ref save[SAVE_LONG_KIND.KIND_LONG_CRISTAL];

    public long getGold() => Gold;

    public long addGold(long amount) => Gold += amount;

    public long delGold(long amount) => Gold = Math.Max(Gold - amount, 0);

    /// <summary>The gold to display, which leaves out the coins still flying to the status bar. They can be spent before they land.</summary>
    public long GetShowGold() => Math.Max(Gold - ItemManager.main.AllMoney, 0);

    /// <summary>A reward's gold with the items' bonus, and one part in <paramref name="division"/> more for every stage cleared.</summary>
    public long CalculationAddGold(long gold, int division)
    {
        var game = GameManager.getInstance();
        var withItems = gold + (long)(game.specialItemDataBase.specialItemStatus.moneyUp * gold / 100f);
        return withItems + (withItems * game.stageDataSaveLoad.GetClearStageNum() / division);
    }

    public long GetCristal() => Crystals;

    public long AddCristal(long amount) => Crystals += amount;

    public long GetShowCristal() => Math.Max(Crystals - ItemManager.main.AllCristal, 0);

    public long GetSkillBock(int kind) => save[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1 + kind];

    public void AddSkillBock(int kind, long count) => save[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1 + kind] += count;

    public bool IsHaveSkillBock() =>
        save.saveDataValLong.AsSpan((int)SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1, SkillBookKinds).ContainsAnyInRange(1, long.MaxValue);

    public long GetScore() => save[SAVE_LONG_KIND.KIND_LONG_ALL_SCORE];

    public void AddScore(long score) => save[SAVE_LONG_KIND.KIND_LONG_ALL_SCORE] += score;

    public bool IsMovieShow() => SaveLoad.CheckResetTime(SAVE_LONG_KIND.KIND_LONG_MOVIE_SHOW_TIMER, 0, MinutesBetweenVideos);

    public void SetMovieShowTime() => SaveLoad.NowTimeSetting(SAVE_LONG_KIND.KIND_LONG_MOVIE_SHOW_TIMER);

    public bool IsRankingPresent() => SaveLoad.IsOneDayCheck(SAVE_LONG_KIND.KIND_LONG_RANKING_PRESENT_GET_TIMER);

    public void SettingRankingPresentTimer() => SaveLoad.NowTimeSetting(SAVE_LONG_KIND.KIND_LONG_RANKING_PRESENT_GET_TIMER);

    /// <summary>Adds the whole seconds since the last save to the play time.</summary>
    internal void AccruePlayTime()
    {
        var now = SaveLoad.getNowTime();
        save[SAVE_LONG_KIND.KIND_LONG_PLAY_TIME] += (now - _gameStartTime) / TimeSpan.TicksPerSecond;
        _gameStartTime = now;
    }
}
