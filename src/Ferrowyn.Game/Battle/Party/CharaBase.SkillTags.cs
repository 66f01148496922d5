/*
 * Turns the text tags of animation clips into actions on a party member. StepOf looks a tag up in
 * the Steps cache; on a miss, Read finds its entry in Vocabulary, strips the keyword and lets the
 * entry parse what is left into a Step. The caller then runs that Step on a member. Steps are
 * cached by text and shared between members, so a step must take its member from its argument and
 * hold no state of its own.
 */
using System.Collections.Concurrent;
using System.Globalization;
using static Ferrowyn.Game.Effect.EffectConst;
using Step = System.Action<Ferrowyn.Game.Battle.CharaBase>;

namespace Ferrowyn.Game.Battle;

public abstract partial class CharaBase
{
    /// <summary>The vocabulary of the tags in the characters' clips, which is where a skill's hits, effects and sounds are written.</summary>
    public static class SkillTags
    {
        /// <summary>
        /// The exact entry for this word has to stand before the general effectAngle_ entry, which
        /// would try to parse "rand" as a number and give null. The angle is drawn inside the step,
        /// so a cached tag still gets a new one each time it fires.
        /// </summary>
        private const string RandomAngle = "rand";

        /// <summary>
        /// Has to stay above Vocabulary and Steps: static fields are initialised in textual order
        /// and both copy this value, so below them it would still be null when they read it.
        /// </summary>
        private static readonly Step Nothing = _ => { };

        // The first entry that matches a tag is the one that reads it.
        private static readonly Entry[] Vocabulary =
        [
            Word("damage", c => c.CreateHit(mayKill: false)),
            Word("attack", c => c.CreateHit(mayKill: true)),
            Word("end", c => c.EndAction()),
            Word("effectMy", c => c.effectCreateType = EFFECT_CREATE_TYPE.My),
            Word("effectEnemy", c => c.effectCreateType = EFFECT_CREATE_TYPE.Enemy),
            Word("effectFree", c => c.effectCreateType = EFFECT_CREATE_TYPE.None),
            Name<EFFECT_TYPE>("ef_", (c, kind) => c.CreateEffect(kind)),
            Word("visionStart", Nothing),
            Word("visionEnd", Nothing),
            Word("slash_l_down", Nothing),
            Word("slash_l_upper", Nothing),
            Word("HitTargetEnemy", c => c.effectHitTarget = EFFECT_HIT_TARGET.HIT_TARGET_ENEMY),
            Word("HitTargetPlayer", c => c.effectHitTarget = EFFECT_HIT_TARGET.HIT_TARGET_PLATER),
            new("HitTargetParts_", HasValue: true, bone => c => (c.effectHitTarget, c.targetParts) = (EFFECT_HIT_TARGET.HIT_TARGET_PARTS, bone)),
            Whole("Power_", (c, value) => c.skillPower = value),
            Whole("HitSize_", (c, value) => c.skillHitSize = value),
            Real("effectSize_", (c, value) => c.effectSize = value),
            Word("effectAngle_" + RandomAngle, c => c.effectAngle = Rng.Int(0, 360)),
            Real("effectAngle_", (c, value) => c.effectAngle = value),
            Real("effectRandPoint_", (c, value) => c.effectRandomPosition = value),
            Name<DEAD_TYPE>("dead_type_", (c, type) => c.DeadEnemyType = type),
            Real("hold_x_", (c, value) => (c.holdHit.X, c.holdFlag) = (value, true)),
            Real("hold_y_", (c, value) => (c.holdHit.Y, c.holdFlag) = (value, true)),
            Real("holdRandPointX_", (c, value) => c.holdRandomPoint.X = value),
            Real("holdRandPointY_", (c, value) => c.holdRandomPoint.Y = value),
            Real("blowX_", (c, value) => c.blowPoint.X = value),
            Real("blowY_", (c, value) => c.blowPoint.Y = value),
            Real("blowRandX_", (_, _) => { }),
            Real("blowRandY_", (_, _) => { }),
            Real("pointAdd_x_", (c, value) => c.PointAdd.X = value),
            Real("pointAdd_y_", (c, value) => c.PointAdd.Y = value),
            Real("efAdd_x_", (c, value) => c.EFPointAdd.X = value),
            Real("efAdd_y_", (c, value) => c.EFPointAdd.Y = value),
            Real("efAdd_z_", (c, value) => c.EFPointAdd.Z = value),
            Real("efScale_x_", (c, value) => c.EFScaleAdd.X = value),
            Real("efScale_y_", (c, value) => c.EFScaleAdd.Y = value),
            Whole("efPattern_", (c, value) => c.effectPattern = value),
            Whole("hitNum_", (c, value) => c.hitNum = value),
            Real("shake_", (_, power) => ShackManager.main.shake(power)),
            Name<SOUND_TYPE>("se_", (_, sound) => SoundManager.main.Play(sound)),
            Whole("aura_", (c, color) => c.ShowAura(color)),
            new("auraErase", HasValue: true, _ => c => c.EraseAura()),
        ];

        // Tags fire many times a second, so each text is read only once.
        private static readonly ConcurrentDictionary<string, Step?> Steps = new() { [""] = Nothing };

        /// <summary>What a tag does to its member; null when it is not in the vocabulary or its value cannot be read.</summary>
        public static Step? StepOf(string tag) => Steps.GetOrAdd(tag, Read);

        /// <summary>
        /// For "Power_150" the Power_ entry matches, "150" is left, and the step sets skillPower to
        /// 150. A null result is cached like any other, so an unreadable tag is not parsed again.
        /// </summary>
        private static Step? Read(string tag)
        {
            // A keyword with a value matches anywhere in the tag, not just at its start, and case
            // counts. A tag goes to the first match even if that entry cannot read the value;
            // later entries are not tried. Check a new keyword against the entries above it.
            var entry = Array.Find(Vocabulary, e => e.HasValue ? tag.Contains(e.Keyword, StringComparison.Ordinal) : tag == e.Keyword);
            return entry?.Read(tag.Replace(entry.Keyword, "", StringComparison.Ordinal));
        }

        /// <summary>
        /// The text left over is ignored, since a word matches only when it is the whole tag.
        /// </summary>
        private static Entry Word(string word, Step step) => new(word, HasValue: false, _ => step);

        /// <summary>
        /// Takes whole numbers only: "1.5" gives null, not 1.
        /// </summary>
        private static Entry Whole(string keyword, Action<CharaBase, int> apply) => new(keyword, HasValue: true, text =>
            int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? c => apply(c, value) : null);

        /// <summary>
        /// The invariant culture keeps the point as decimal sign whatever the device's language, so
        /// "-12.5" reads the same everywhere.
        /// </summary>
        private static Entry Real(string keyword, Action<CharaBase, float> apply) => new(keyword, HasValue: true, text =>
            float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) ? c => apply(c, value) : null);

        /// <summary>
        /// IsDefined demands an exact member name, because TryParse alone would also accept a
        /// number such as "3". The name Num is refused even where the enum defines it.
        /// </summary>
        private static Entry Name<T>(string keyword, Action<CharaBase, T> apply)
            where T : struct, Enum => new(keyword, HasValue: true, text =>
                text != "Num" && Enum.IsDefined(typeof(T), text) && Enum.TryParse(text, out T value) ? c => apply(c, value) : null);

        /// <summary>
        /// HasValue chooses between matching by containment and by equality. It does not force a
        /// value to be present: auraErase sets it and ignores whatever text is left.
        /// </summary>
        private sealed record Entry(string Keyword, bool HasValue, Func<string, Step?> Read);
    }
}
