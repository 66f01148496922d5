namespace Ferrowyn.Game.Battle;

/// <summary>The three tutorial steps that the party's own actions complete.</summary>
internal static class BattleTutorial
{
    public const int ChooseTarget = 3;

    private const int FillGauge = 4;
    private const int UseSpecial = 5;

    public static void OnFieldTouched()
    {
        if (Complete(ChooseTarget))
        {
            UI_HOME.main?.UpdateHelp();
        }
    }

    public static void OnGaugeFull()
    {
        if (Complete(FillGauge))
        {
            UI_HOME.main?.UpdateHelp();
            DialogManager.main.StopBattleFor(DialogManager.main.Show("Tutorial9", "Tutorial10"));
        }
    }

    public static void OnSpecialUsed() => Complete(UseSpecial);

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
