namespace Ferrowyn.Game.Enemy;

/// <summary>What the manager knows of a boss before it is made.</summary>
/// <param name="NameId">The message with its name.</param>
/// <param name="GoldFactor">How many times the gold of the first boss it pays.</param>
/// <param name="Make">Its template.</param>
public sealed record BossKind(string NameId, int GoldFactor, Func<BossObj> Make)
{
    public static IReadOnlyDictionary<BOSS_TYPE, BossKind> All { get; } = new Dictionary<BOSS_TYPE, BossKind>
    {
        [BOSS_TYPE.KingSlime] = new("boss1", GoldFactor: 1, () => new BossSlime()),
        [BOSS_TYPE.KingSlime2] = new("boss3", GoldFactor: 5, () => new BossSlime2()),
        [BOSS_TYPE.BossGolem] = new("boss4", GoldFactor: 3, () => new BossGolem()),
        [BOSS_TYPE.BossKuzira] = new("boss5", GoldFactor: 5, () => new BossKuzira()),
        [BOSS_TYPE.BossMukuro] = new("boss6", GoldFactor: 10, () => new BossMukuro()),
        [BOSS_TYPE.BossDarkKing] = new("boss7", GoldFactor: 15, () => new BossDarkKing()),
        [BOSS_TYPE.BossDragon] = new("boss8", GoldFactor: 30, () => new BossDragon()),
        [BOSS_TYPE.BossDarkKingBroth] = new("bossParts9-1", GoldFactor: 40, () => new BossDarkKingBroth()),
        [BOSS_TYPE.KingMetal] = new("boss2", GoldFactor: 1, () => new BossMetal()),
    };

    public static string TemplateOf(BOSS_TYPE type) => "Boss/" + type;

    /// <summary>Its picture on the enemy bar; the two jelly kings share one.</summary>
    public static string IconOf(BOSS_TYPE type) => (type == BOSS_TYPE.KingSlime2 ? BOSS_TYPE.KingSlime : type).ToString();

    public static void RegisterTemplates()
    {
        foreach (var (type, kind) in All)
        {
            Templates.Register(TemplateOf(type), kind.Make);
        }
    }
}
