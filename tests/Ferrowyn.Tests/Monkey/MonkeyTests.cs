using Ferrowyn.Tools.Monkey;

namespace Ferrowyn.Tests.Monkey;

public sealed class MonkeyTests
{
    [Theory]
    [InlineData("new")]
    [InlineData("mid")]
    [InlineData("finished")]
    public void Minutes_of_random_play_break_nothing_and_leave_the_way_to_a_quest_open(string save) =>
        new MonkeyRun(seed: 1, StartingSave.Named(save)).Play(minutes: 4);
}
