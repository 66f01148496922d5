namespace Ferrowyn.Game.Ui;

/// <summary>A speech box that types its text out, with an optional title, commentator figure and talk button.</summary>
public class CommentaryWindow : Component
{
    public event Action? OnTouchEvent { add { } remove { } } // WIRE

    public event Action? OnTimeEvent { add { } remove { } } // WIRE

    /// <summary>The label that the text is typed into; the window's layout sets it.</summary>
    public required Label commentaryText { get; init; }

    public Label? titleText { get; init; }

    public Button? TalkButton { get; init; }

    public Label? tolkLabel { get; init; }

    public bool isSound { get; init; }

    public virtual void SettingCommentary(string title, string text) { } // WIRE

    public void TouchWindow_SkipMsg() { } // WIRE

    public void SettingCharaAnime(string figureName) { } // WIRE

    public void OnOffCommentObject(bool visible) { } // WIRE

    public void EraseTolkButton() { } // WIRE
}
