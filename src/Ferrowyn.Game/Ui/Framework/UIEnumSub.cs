namespace Ferrowyn.Game.Ui;

/// <summary>Holds the enums of the ways a screen comes and goes.</summary>
public static class UIEnumSub
{
    /// <summary>How a screen opens; only <see cref="OPEN_R_L"/> moves.</summary>
    public enum UI_OPEN_MOVE
    {
        OPEN_NORMAL = 0,
        OPEN_L_R = 1,
        OPEN_R_L = 2,
    }

    /// <summary>How a screen closes; none of them moves.</summary>
    public enum UI_CLOSE_MOVE
    {
        CLOSE_NORMAL = 0,
        CLOSE_L_R = 1,
        CLOSE_R_L = 2,
    }
}
