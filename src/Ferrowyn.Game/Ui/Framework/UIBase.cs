namespace Ferrowyn.Game.Ui;

/// <summary>The base of every full screen: made on its first opening, hidden on close and kept.</summary>
public abstract class UIBase : Component
{
    /// <summary>The screen's kind, set by the manager before <see cref="OnStart"/>.</summary>
    public UI_TYPE type { get; set; }

    public UIEnumSub.UI_OPEN_MOVE openType { get; set; }

    /// <summary>Whether the first opening slide ignores the time scale.</summary>
    public bool noreTime { get; set; }

    /// <summary>When set, the back key still reaches <see cref="OnEscapeKey"/> but does not close the screen.</summary>
    public bool notEscapeKeyCloseUI { get; set; }

    /// <summary>Raised by <see cref="Close"/> before the screen hides. Handlers stay attached between openings.</summary>
    public Action? OnClose { get; set; }

    protected UIManager uiManager { get; private set; } = null!;

    /// <summary>An optional button whose click closes the screen.</summary>
    protected Button? BackButton { get; set; }

    public virtual void OnEscapeKey() { } // WIRE

    public virtual void OnStart(UIManager manager) { } // WIRE

    public virtual void Move() { } // WIRE

    public virtual void OpenMove() { } // WIRE

    public virtual void EscapeClose() { } // WIRE

    public virtual void Close() { } // WIRE

    public void open() { } // WIRE
}
