/*
 * Spreads the effect kinds over sheets of seven strips, each strip being six frames of one effect
 * played in a SkillRange. For each kind, AddStrips sets up the range, Show casts the effect and
 * fills in what it needs to be seen, and the frames are then taken at even steps of game time. The
 * tables decide how long a strip lasts and where its effect begins.
 */
using Ferrowyn.Tools.Skills;
using static Ferrowyn.Game.Effect.EffectConst.EFFECT_TYPE;

namespace Ferrowyn.Tools.Sheets;

/// <summary>A film strip of every effect, played between a fighter and a dummy.</summary>
public static class EffectSheets
{
    private const int Frames = 6;
    private const int StripsPerSheet = 7;
    /// <summary>
    /// Seconds filmed for a kind that is missing from Lengths.
    /// </summary>
    private const float ShortFilm = 0.45f;

    private static readonly Rect Field = Rect.Centred(new Vector2(Canvas.Width, 560));

    /// <summary>How long there is something to see, for the kinds that outlast a blow.</summary>
    private static readonly (float Seconds, EFFECT_TYPE[] Kinds)[] Lengths =
    [
        (0.2f, [EFFECT_TYPE.SlashLineSP]),
        (0.85f, [Lightning, SlashCross, SlashTrain, EFFECT_TYPE.Charge, CrossSlash, DamageNum, Bom, LvUp, SkillLvUp, Ground, GroundSmale, EFFECT_TYPE.HadouUpper, EFFECT_TYPE.Freeze, EFFECT_TYPE.FrostBirst, FireDead, DoramuBom]),
        (1.6f, [EFFECT_TYPE.FrostShot, EFFECT_TYPE.Hadou, EFFECT_TYPE.Icicle, EFFECT_TYPE.LanceSpecialBefore, EFFECT_TYPE.LanceSpecialShot, EFFECT_TYPE.FireBreath, UnderFireBreath, FireBreathSkill3]),
        (2.9f, [BossDeadBom, EFFECT_TYPE.FrostBaria, EFFECT_TYPE.FreezeCloud, Tornado, EFFECT_TYPE.FreezeBarn, EFFECT_TYPE.BossSerihu, EFFECT_TYPE.DoramuThrown]),
        (6, [EFFECT_TYPE.FrostBreath, EFFECT_TYPE.FrostFlare, EFFECT_TYPE.SpecialPichan, EFFECT_TYPE.OilShock]),
    ];

    /// <summary>The kinds that set off from the fighter; the others are shown on the dummy.</summary>
    private static readonly EFFECT_TYPE[] Launched =
    [
        EFFECT_TYPE.SlashShot, Vision, EFFECT_TYPE.FrostShot, EFFECT_TYPE.FrostBreath, EFFECT_TYPE.FrostFlare, EFFECT_TYPE.Hadou, HadouSmale, Tornado, MagicSacle,
        LanceThrown, PowerLanceThrown, EFFECT_TYPE.LanceSpecialBefore, EFFECT_TYPE.LanceSpecialShot, EFFECT_TYPE.FireBreath, FireBreathSkill3,
        EFFECT_TYPE.DoramuThrown, EFFECT_TYPE.OilShock, EFFECT_TYPE.AxShot,
    ];

    /// <summary>
    /// Pages count from 1, so the first seven kinds become "effects_1". Nothing is played until a
    /// sheet's Fill is called.
    /// </summary>
    public static IEnumerable<(string Name, Action<Sheet> Fill)> All =>
        EffectTemplates.Kinds.Chunk(StripsPerSheet).Select((kinds, page) => ($"effects_{page + 1}", (Action<Sheet>)(sheet => AddStrips(sheet, kinds))));

    private static void AddStrips(Sheet sheet, EFFECT_TYPE[] kinds)
    {
        using var range = new SkillRange(CHARA_KIND.CHARA_BRAVER);
        foreach (var kind in kinds)
        {
            // One range serves the whole sheet, so it is set up again for each kind. The member
            // must be moved before Show, which reads its position for launched effects.
            range.SetUp();
            range.Member.LocalPosition = new Vector3(-220, 0, 0);
            Show(range, kind);
            // The clock is read after Show, because Show may itself run the game for a while. That
            // waiting is then not part of the strip.
            var (start, seconds) = (Time.Elapsed, Lengths.FirstOrDefault(row => row.Kinds.Contains(kind), (ShortFilm, [])).Seconds);
            sheet.NewRow();
            for (var frame = 0; frame < Frames; frame++)
            {
                // The offset of 0.6 keeps the first frame off the very start and the last one
                // short of the end: a film of 0.45 seconds is taken from 0.045 to 0.42.
                var time = seconds * (frame + 0.6) / Frames;
                range.Game.RunUntil(() => Time.Elapsed - start >= time);
                sheet.AddFrame(Field, 0.4f, frame == 0 ? kind.ToString() : $"{time:0.00}");
                // Fire comes after the third frame, for either of these two kinds, so the strip
                // shows three frames before it and three after.
                if (frame == 2 && kind is EFFECT_TYPE.DoramuThrown or EFFECT_TYPE.OilShock)
                {
                    range.SweepWithFire();
                }
            }
        }
    }

    private static void Show(SkillRange range, EFFECT_TYPE kind)
    {
        // Launched effects start a little ahead of and above the member's base point; the rest
        // appear right on the target.
        var point = Launched.Contains(kind) ? range.Member.GetAnimePointBase() + new Vector3(60, 15, 0) : range.Target.Position;
        switch (range.Cast(kind, point))
        {
            case Effect_Num number:
                number.setNum(1_234_567_890, 1, Color.White, critical: false);
                break;
            case SkillSerihu bubble:
                bubble.SettingSerihu(range.Member, range.Member.skillFixingStatus.getSkillName(GameConst.SPECIAL_SKILL) + "!");
                break;
            case SkillAwakening status:
                status.SettingSerihu(Messages.Get("DefDown"), red: false);
                break;
            case BossSerihu line:
                line.SettingSerihu(Messages.Get("bossMsg1-1-1"));
                line.Entity.Y = 120;
                break;
            case AuraMove aura:
                aura.ColorChange(new Color(1, 0.5f, 0.5f));
                break;
            // The rock first has to climb above 700 and then drop below 230. Both waits are
            // needed, as the second alone could be met before it has risen.
            case EarthShot rock:
                range.Game.RunUntil(() => rock.Entity.Y > 700);
                range.Game.RunUntil(() => rock.Entity.Y < 230);
                break;
        }
    }
}
