namespace Ferrowyn.Game.Ui;

/// <summary>Writes the reports of the special items' bonuses and of what grew since a snapshot.</summary>
public static class MakeSpecialItemParameterWindow
{
    public static void MemoryBeforeItemData()
    {
        // WIRE
    }

    public static void AddSkillData(CHARA_KIND kind, int skillIndex, bool awakening, bool learning)
    {
        // WIRE
    }

    public static bool IsDifferenceSpecialItem() => false; // WIRE

    public static string MakeDifferenceItemPowerUpMsg() => ""; // WIRE
}
