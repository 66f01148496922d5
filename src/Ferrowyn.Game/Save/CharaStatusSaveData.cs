namespace Ferrowyn.Game.Save;

/// <summary>The characters' experience and the levels it reaches.</summary>
public sealed class CharaStatusSaveData(SaveSystemData save)
{
    /// <summary>What an experience total that has overflowed is set back to: the need of level 100.</summary>
    private const long RepairedExp = 500_000_000;

    /// <summary>No 64-bit experience total reaches this level.</summary>
    private const int UnreachableLevel = 1_000_000;

    public long Get_player_Exps(CHARA_KIND id)
    {
        ref var exp = ref save.player_Exps[(int)id];
        if (exp < 0)
        {
            exp = RepairedExp;
        }

        return exp;
    }

    public int Get_player_Levels(CHARA_KIND id) => save.player_Levels[(int)id];

    public void Add_player_Exps(CHARA_KIND id, long val)
    {
        save.player_Exps[(int)id] += Math.Max(val, 0);
        save.player_Levels[(int)id] = GetExpToLevel(save.player_Exps[(int)id]);
    }

    /// <summary>The highest level whose need the experience meets.</summary>
    public int GetExpToLevel(long exp)
    {
        var reached = 0;
        var missed = UnreachableLevel;
        while (missed - reached > 1)
        {
            var middle = (reached + missed) / 2;
            (reached, missed) = NeedOf(middle) <= exp ? (middle, missed) : (reached, middle);
        }

        return reached;
    }

    /// <summary>The experience needed to stand at a level.</summary>
    public long GetNextExp(int level) => long.CreateSaturating(NeedOf(level));

    public long GetBeforePlayerNextExp(CHARA_KIND id) => GetNextExp(Get_player_Levels(id));

    public long GetPlayerNextExp(CHARA_KIND id) => GetNextExp(Get_player_Levels(id) + 1);

    public CHARA_KIND GetPartyCharaId(int index) => save.party_List[index];

    private static Int128 NeedOf(int level) => (Int128)level * level * BandFactor(level);

    private static int BandFactor(int level) => level switch
    {
        < 10 => GameConst.LEVEL_BASE_EXP,
        < 20 => GameConst.LEVEL_10_EXP,
        < 30 => GameConst.LEVEL_20_EXP,
        < 50 => GameConst.LEVEL_30_EXP,
        < 100 => GameConst.LEVEL_50_EXP,
        < 150 => GameConst.LEVEL_100_EXP,
        < 300 => GameConst.LEVEL_150_EXP,
        < 500 => GameConst.LEVEL_300_EXP,
        < 1000 => GameConst.LEVEL_500_EXP,
        < 10000 => GameConst.LEVEL_1000_EXP,
        _ => GameConst.LEVEL_10000_EXP,
    };
}
