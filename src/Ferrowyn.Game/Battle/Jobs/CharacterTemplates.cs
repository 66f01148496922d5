/*
 * Maps each job to its rig name and to a factory for its behaviour, and turns that table into
 * templates. Register has to run before Create, which asks for a template by the same PathOf
 * string; Build assembles the entity behind it. Kinds and Register both follow from the table, so
 * a job added there is registered as well.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The templates "Character/&lt;kind&gt;": each job's behaviour with its rigged figure and its shadow.</summary>
public static class CharacterTemplates
{
    // Far enough back to lie under every figure on the field.
    private const float ShadowDepth = 300f;

    /// <summary>
    /// Declared above Kinds because static initializers run in text order and Kinds reads the keys.
    /// Factories, not instances, give each Build a component of its own.
    /// </summary>
    private static readonly Dictionary<CHARA_KIND, (string Rig, Func<CharaBase> Create)> Jobs = new()
    {
        [CHARA_KIND.CHARA_BRAVER] = ("hero", () => new BraverMove()),
        [CHARA_KIND.CHARA_MAHOU] = ("mage", () => new MahouMove()),
        [CHARA_KIND.CHARA_SENSHI] = ("warrior", () => new SenshiMove()),
        [CHARA_KIND.CHARA_BUDOUKA] = ("monk", () => new BudoukaMove()),
        [CHARA_KIND.CHARA_SAMURAI] = ("samurai", () => new SamuraiMove()),
        [CHARA_KIND.CHARA_HIME] = ("princess", () => new HimeMove()),
        [CHARA_KIND.CHARA_PICHAN] = ("pichan", () => new PichanMove()),
    };

    /// <summary>The seven jobs, in order.</summary>
    public static IReadOnlyList<CHARA_KIND> Kinds { get; } = [.. Jobs.Keys.Order()];

    public static void Register()
    {
        foreach (var kind in Kinds)
        {
            Templates.Register(PathOf(kind), () => Build(kind));
        }
    }

    public static CharaBase Create(CHARA_KIND kind, Entity? parent) => Templates.Create<CharaBase>(PathOf(kind), parent);

    private static string PathOf(CHARA_KIND kind) => $"Character/{kind}";

    private static Entity Build(CHARA_KIND kind)
    {
        var figure = new Entity(kind.ToString());
        var shadow = figure.Child(new Sprite("party_shadow"), 0f, animeBase.ShadowY, ShadowDepth);
        var rig = figure.Child(animeBase.BoneAnimationName).Add(new Rig(Jobs[kind].Rig));
        // The job is added last, to an entity that already carries its animeBase in the wait clip.
        figure.Add(new animeBase(rig, shadow)).ChangeAnimeation(animeBase.AnimeType.wait);
        figure.Add(Jobs[kind].Create());
        return figure;
    }
}
