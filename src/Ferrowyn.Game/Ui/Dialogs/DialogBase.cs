namespace Ferrowyn.Game.Ui;

/// <summary>A small modal window with a title, a message and a row of buttons, destroyed when it is answered.</summary>
public class DialogBase : Component
{
    /// <summary>Which buttons a dialog shows.</summary>
    public enum DIALOG_TYPE
    {
        NO_BUTTON = 0,
        YES_NO = 1,
        OK = 2,
        THREE = 3,
    }

    /// <summary>The window's height: 550, 720, 900 or 1205.</summary>
    public enum SCREEN_SIZE
    {
        S = 0,
        M = 1,
        L = 2,
        LL = 3,
    }

    public Action? OnYes { get; set; }

    public Action? OnNo { get; set; }

    public Action? OnClose { get; set; }

    public Action? OnOk { get; set; }

    public Action? OnEscape { get; set; }

    public Action? OnOneButton { get; set; }

    public Action? OnTwoButton { get; set; }

    public Action? OnThreeButton { get; set; }

    public string Title => ""; // WIRE

    public string Message => ""; // WIRE

    public void close() { } // WIRE

    public void SetThreeButtonLabel(string first, string second, string third) { } // WIRE

    public void setObjct(Entity content) { } // WIRE

    public void OnScroll() { } // WIRE

    public void SetScreenSize(SCREEN_SIZE size) { } // WIRE
}
