/*
 * Plays one seeded game to its ending, which must take at least two hours and pass chapters 4 to
 * 10 once each, in order.
 */
using Ferrowyn.Tools.Play;

namespace Ferrowyn.Tests.Play;

public sealed class CampaignPlayTests
{
    [Fact]
    public void A_new_game_is_played_to_its_ending_by_taps()
    {
        var played = new Playthrough(Seed: 1, [CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_MAHOU, CHARA_KIND.CHARA_SENSHI]).Play(Goal.Ending);

        Assert.InRange(played.Ending.Time, TimeSpan.FromHours(2), Goal.Ending.Limit);
        Assert.Equal(Enumerable.Range(4, 7), played.Milestones.Where(milestone => milestone.What == Milestone.Kind.Chapter).Select(chapter => chapter.Id));
    }
}
