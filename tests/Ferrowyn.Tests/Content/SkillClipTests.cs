/*
 * Checks the game's own character data for what its skill animations rely on. Members creates a
 * character for each entry in CharacterTemplates.Kinds, and Skills looks up the clip behind each
 * skill slot through MoveOf. Both tests walk these inside a game held at the title, one judging
 * clip by clip, the other pooling the tags.
 */
namespace Ferrowyn.Tests.Content;

public sealed class SkillClipTests
{
    /// <summary>
    /// Matched by position against a clip's first four tags, so the order here is the order the
    /// tags must have. A skill that left one out would run with whatever the skill before it had
    /// set.
    /// </summary>
    private static readonly string[] CarriedOver = ["^Power_", "^HitSize_", "^HitTarget", "^effect(My|Enemy|Free)$"];

    [Fact]
    public void Every_job_has_its_icon_figure_and_clips_and_no_skill_leans_on_the_one_before()
    {
        using var game = TestGame.AtTitle();
        foreach (var member in Members())
        {
            member.firstSetting();
            Assert.NotNull(Assets.Picture(member.skillFixingStatus.charaIcon));
            Assert.NotEmpty(member.getCharaAnime().charaAnimation.Data.Parts);
            var clips = member.getCharaAnime().charaAnimation.Data.Clips;
            Assert.All(Enum.GetNames<animeBase.AnimeType>().SkipLast(1), name => Assert.Contains(name, clips));
            foreach (var clip in Skills(member))
            {
                Assert.All(clip.Tags, tag => Assert.True(CharaBase.SkillTags.StepOf(tag.Tag) is not null, $"{member.charakind} {clip.Name}: {tag.Tag}"));
                Assert.All(CarriedOver.Index(), setting => Assert.Matches(setting.Item, clip.Tags[setting.Index].Tag));
                Assert.Equal((clip.Length, "end"), clip.Tags[^1]);
            }
        }
    }

    [Fact]
    public void Every_effect_that_deals_damage_belongs_to_some_skill()
    {
        // The names lack the "ef_" that is added below. The space after Tornado matters: without
        // it the joined text would read TornadoEarthShot.
        const string damaging = "Lightning SlashLineSP SlashShot FrostShot FrostBaria FrostBreath FrostFlare FreezeCloud Icicle FreezeBarn Hadou HadouSmale Tornado "
            + "EarthShot LanceThrown PowerLanceThrown LanceSpecialShot FireBreath UnderFireBreath FireBreathSkill3 SpecialPichan DoramuThrown OilShock AxShot";
        using var game = TestGame.AtTitle();
        var tags = Members().SelectMany(Skills).SelectMany(clip => clip.Tags).Select(tag => tag.Tag);
        Assert.Empty(damaging.Split(' ').Select(kind => "ef_" + kind).Except(tags));
    }

    private static IEnumerable<CharaBase> Members() => CharacterTemplates.Kinds.Select(kind => CharacterTemplates.Create(kind, null));

    private static IEnumerable<RigClip> Skills(CharaBase member) =>
        Enumerable.Range(0, GameConst.MAX_SKILLNUM).Select(slot => member.getCharaAnime().charaAnimation.Data.Clips[member.MoveOf(slot).Clip]);
}
