using System.Runtime.CompilerServices;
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

    [Fact]
    public void Dialogs_that_nobody_attends_do_not_pile_up_in_memory()
    {
        using var game = TestGame.InBattle(1);
        var first = ShowAndClose();
        game.Run(1);
        ShowAndClose();
        game.Run(1);
        GC.Collect();

        Assert.False(first.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference ShowAndClose()
    {
        var dialog = DialogManager.main.Show("Victory9", "Victory10");
        dialog.close();
        return new WeakReference(dialog);
    }
}
