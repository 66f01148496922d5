/*
 * Turns a tag's text into a step that changes or fires a SkillAction. Apply and IsValid both look
 * the text up in Steps, and on a miss Read finds the matching vocabulary entry and lets it parse
 * the rest of the text. The finished step is cached with its parsed value inside, and a null is
 * cached for text that cannot be read. A new tag therefore needs only a new entry, placed with
 * care for the order.
 */
using System.Collections.Concurrent;
using System.Globalization;
using static Ferrowyn.Game.Effect.EffectConst;
using Step = System.Action<Ferrowyn.Game.Battle.SkillAction>;

namespace Ferrowyn.Game.Battle;

/// <summary>The vocabulary of the tags in the characters' clips, which is where a skill's hits, effects and sounds are written.</summary>
public static class SkillTags
{
    /// <summary>
    /// Its entry has to stand before the plain effectAngle_ one, which would take the tag and fail
    /// to read this word as a number. The step is cached but not the angle, so each firing draws a
    /// new one.
    /// </summary>
    private const string RandomAngle = "rand";

    /// <summary>
    /// Has to stay above Vocabulary: static fields are set in the order they are written, and
    /// entries built from a null step would make their tags unreadable.
    /// </summary>
    private static readonly Step Nothing = _ => { };

    // The first entry that matches a tag is the one that reads it.
    private static readonly Entry[] Vocabulary =
    [
        Word("damage", a => a.Hit(mayKill: false)),
        Word("attack", a => a.Hit(mayKill: true)),
        Word("end", a => a.Chara.EndAction()),
        Word("effectMy", a => a.effectCreateType = EFFECT_CREATE_TYPE.My),
        Word("effectEnemy", a => a.effectCreateType = EFFECT_CREATE_TYPE.Enemy),
        Word("effectFree", a => a.effectCreateType = EFFECT_CREATE_TYPE.None),
        Name<EFFECT_TYPE>("ef_", (a, kind) => a.CreateEffect(kind)),
        Word("visionStart", Nothing),
        Word("visionEnd", Nothing),
        Word("slash_l_down", Nothing),
        Word("slash_l_upper", Nothing),
        Word("HitTargetEnemy", a => a.effectHitTarget = EFFECT_HIT_TARGET.HIT_TARGET_ENEMY),
        Word("HitTargetPlayer", a => a.effectHitTarget = EFFECT_HIT_TARGET.HIT_TARGET_PLATER),
        new("HitTargetParts_", HasValue: true, bone => a => (a.effectHitTarget, a.targetParts) = (EFFECT_HIT_TARGET.HIT_TARGET_PARTS, bone)),
        Whole("Power_", (a, value) => a.skillPower = value),
        Whole("HitSize_", (a, value) => a.skillHitSize = value),
        Real("effectSize_", (a, value) => a.effectSize = value),
        Word("effectAngle_" + RandomAngle, a => a.effectAngle = Rng.Int(0, 360)),
        Real("effectAngle_", (a, value) => a.effectAngle = value),
        Real("effectRandPoint_", (a, value) => a.effectRandomPosition = value),
        Name<DEAD_TYPE>("dead_type_", (a, type) => a.DeadEnemyType = type),
        Real("hold_x_", (a, value) => (a.holdHit.X, a.holdFlag) = (value, true)),
        Real("hold_y_", (a, value) => (a.holdHit.Y, a.holdFlag) = (value, true)),
        Real("holdRandPointX_", (a, value) => a.holdRandomPoint.X = value),
        Real("holdRandPointY_", (a, value) => a.holdRandomPoint.Y = value),
        Real("blowX_", (a, value) => a.blowPoint.X = value),
        Real("blowY_", (a, value) => a.blowPoint.Y = value),
        Real("blowRandX_", (_, _) => { }),
        Real("blowRandY_", (_, _) => { }),
        Real("pointAdd_x_", (a, value) => a.PointAdd.X = value),
        Real("pointAdd_y_", (a, value) => a.PointAdd.Y = value),
        Real("efAdd_x_", (a, value) => a.EFPointAdd.X = value),
        Real("efAdd_y_", (a, value) => a.EFPointAdd.Y = value),
        Real("efAdd_z_", (a, value) => a.EFPointAdd.Z = value),
        Real("efScale_x_", (a, value) => a.EFScaleAdd.X = value),
        Real("efScale_y_", (a, value) => a.EFScaleAdd.Y = value),
        Whole("efPattern_", (a, value) => a.effectPattern = value),
        Whole("hitNum_", (a, value) => a.hitNum = value),
        Real("shake_", (_, power) => ShackManager.main.shake(power)),
        Name<SOUND_TYPE>("se_", (_, sound) => SoundManager.main.Play(sound)),
        Whole("aura_", (a, color) => a.ShowAura(color)),
        new("auraErase", HasValue: true, _ => a => a.Chara.EraseAura()),
    ];

    // Tags fire many times a second, so each text is read only once.
    private static readonly ConcurrentDictionary<string, Step?> Steps = new() { [""] = Nothing };

    /// <summary>Whether the tag is in the vocabulary and its value can be read.</summary>
    public static bool IsValid(string tag) => Steps.GetOrAdd(tag, Read) is not null;

    /// <summary>
    /// An unreadable tag is logged each time it fires, though it is parsed only once, and the
    /// clip's other tags still work.
    /// </summary>
    internal static void Apply(string tag, SkillAction action)
    {
        if (Steps.GetOrAdd(tag, Read) is { } step)
        {
            step(action);
        }
        else
        {
            Log.Error($"{action.Chara.Entity.Name}_nowActionSkillIndex{action.Chara.SkillSlot}===============EERRRR{tag}");
        }
    }

    /// <summary>
    /// Power_150 matches Power_, leaves 150 and gives a step that sets skillPower to 150. Power_abc
    /// matches the same entry but gives null, and no later entry is tried.
    /// </summary>
    private static Step? Read(string tag)
    {
        // A keyword with a value may sit anywhere in the tag, not just at its start, so a new
        // short keyword can capture longer tags listed after it. A plain word has to equal the
        // whole tag.
        Entry? entry = Array.Find(Vocabulary, e => e.HasValue ? tag.Contains(e.Keyword, StringComparison.Ordinal) : tag == e.Keyword);
        return entry?.Read(tag.Replace(entry.Keyword, "", StringComparison.Ordinal));
    }

    /// <summary>
    /// The parser ignores its text, since a plain word leaves nothing to read.
    /// </summary>
    private static Entry Word(string word, Step step) => new(word, HasValue: false, _ => step);

    /// <summary>
    /// Parsing happens once and the step keeps the number. A fraction such as 1.5 or a number too
    /// large for an int makes the tag invalid.
    /// </summary>
    private static Entry Whole(string keyword, Action<SkillAction, int> apply) => new(keyword, HasValue: true, text =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? a => apply(a, value) : null);

    /// <summary>
    /// The invariant culture makes 1.5 read the same on a device whose language writes a decimal
    /// comma.
    /// </summary>
    private static Entry Real(string keyword, Action<SkillAction, float> apply) => new(keyword, HasValue: true, text =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? a => apply(a, value) : null);

    /// <summary>
    /// IsDefined accepts only an exact name, case included. Without it TryParse would also take
    /// digits such as 3. Num is refused even where the enum defines it.
    /// </summary>
    private static Entry Name<T>(string keyword, Action<SkillAction, T> apply)
        where T : struct, Enum => new(keyword, HasValue: true, text =>
            text != "Num" && Enum.IsDefined(typeof(T), text) && Enum.TryParse(text, out T value) ? a => apply(a, value) : null);

    /// <summary>
    /// Read gets the tag without its keyword and returns null when the value cannot be read.
    /// </summary>
    private sealed record Entry(string Keyword, bool HasValue, Func<string, Step?> Read);
}
