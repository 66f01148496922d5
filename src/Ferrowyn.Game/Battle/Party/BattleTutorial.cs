/*
 * Advances the saved tutorial when the party does what the current step waits for; at any other
 * step the calls change nothing.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>The three tutorial steps that the party's own actions complete.</summary>
internal static class BattleTutorial
{
    public static void OnFieldTouched()
    {
        if (Complete(TutorialStep.PickTarget))
        {
            UI_HOME.main?.UpdateHelp();
        }
    }

    public static void OnGaugeFull()
    {
        if (Complete(TutorialStep.FillSpecial))
        {
            UI_HOME.main?.UpdateHelp();
            DialogManager.main.StopBattleFor(DialogManager.main.Show("Tutorial9", "Tutorial10"));
        }
    }

    public static void OnSpecialUsed() => Complete(TutorialStep.UseSpecial);

    /// <summary>
    /// Moves on only from the exact step, so a repeated action finds it already passed and gets
    /// false.
    /// </summary>
    private static bool Complete(int step)
    {
        if (SaveLoad.GetTutorialHelp() != step)
        {
            return false;
        }

        SaveLoad.SetTutorialFirstHelp(step + 1);
        return true;
    }
}
