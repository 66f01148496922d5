namespace Ferrowyn.Game.Enemy;

/// <summary>What the manager knows of a boss before it is made.</summary>
/// <param name="NameId">The message with its name.</param>
/// <param name="Icon">Its picture on the enemy bar.</param>
/// <param name="GoldFactor">How many times the gold of the first boss it pays.</param>
/// <param name="Make">Its template.</param>
public sealed record BossKind(string NameId, string Icon, int GoldFactor, Func<BossObj> Make)
{
    public static IReadOnlyDictionary<BOSS_TYPE, BossKind> All { get; } = new Dictionary<BOSS_TYPE, BossKind>
    {
        [BOSS_TYPE.KingSlime] = new("boss1", "KingSlime", GoldFactor: 1, () => new BossSlime()),
        [BOSS_TYPE.KingSlime2] = new("boss3", "KingSlime", GoldFactor: 5, () => new BossSlime2()),
        [BOSS_TYPE.BossGolem] = new("boss4", "BossGolem", GoldFactor: 3, () => new BossGolem()),
        [BOSS_TYPE.BossKuzira] = new("boss5", "BossKuzira", GoldFactor: 5, () => new BossKuzira()),
        [BOSS_TYPE.BossMukuro] = new("boss6", "BossMukuro", GoldFactor: 10, () => new BossMukuro()),
        [BOSS_TYPE.BossDarkKing] = new("boss7", "BossDarkKing", GoldFactor: 15, () => new BossDarkKing()),
        [BOSS_TYPE.BossDragon] = new("boss8", "BossDragon", GoldFactor: 30, () => new BossDragon()),
        [BOSS_TYPE.BossDarkKingBroth] = new("bossParts9-1", "BossDarkKingBroth", GoldFactor: 40, () => new BossDarkKingBroth()),
        [BOSS_TYPE.KingMetal] = new("boss2", "BossMetal", GoldFactor: 1, () => new BossMetal()),
    };

    public static string TemplateOf(BOSS_TYPE type) => "Boss/" + type;

    public static void RegisterTemplates()
    {
        foreach (var (type, kind) in All)
        {
            Templates.Register(TemplateOf(type), kind.Make);
        }
    }
}
