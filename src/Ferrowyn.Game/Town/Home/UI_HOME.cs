namespace Ferrowyn.Game.Town;

/// <summary>The screen that stays open in town and in battle: status bar, corner buttons and the town's bottom bar.</summary>
public sealed partial class UI_HOME : UIBase
{
    /// <summary>What stands at a way point: nothing, or the building whose screen opens there.</summary>
    public enum ACTION_KIND_MAPROUTE
    {
        NONE = 0,
        CAMP = 1,
        RESERVED = 2,
        PRIVATE = 3,
        RANK = 4,
        QUEST = 5,
    }

    /// <summary>The home screen; null until it has been opened once.</summary>
    public static UI_HOME? main { get; private set; }

    public UI_HOME_UnderUI underUI { get; } = new(); // WIRE

    public void ChangeBatteMode(bool battleMode) { } // WIRE

    public void SettingBattlePoint() { } // WIRE

    public void OffLeftUpperButton() { } // WIRE

    public void UpdateHelp() { } // WIRE

    public void OffUnderTutorial() { } // WIRE
}
