namespace Ferrowyn.Game.Ui;

/// <summary>The base of every full screen: made on its first opening, hidden on close and kept.</summary>
public abstract class UIBase : Component
{
    private const float SlideDistance = 640f;
    private const float SlideSeconds = 0.75f;

    /// <summary>The screen's kind, set by the manager before <see cref="OnStart"/>.</summary>
    public UI_TYPE type { get; set; }

    public UIEnumSub.UI_OPEN_MOVE openType { get; set; }

    /// <summary>Whether the first opening slide ignores the time scale.</summary>
    public bool noreTime { get; set; }

    /// <summary>When set, the back key still reaches <see cref="OnEscapeKey"/> but does not close the screen.</summary>
    public bool notEscapeKeyCloseUI { get; set; }

    /// <summary>Raised by <see cref="Close"/> before the screen hides. Handlers stay attached between openings.</summary>
    public Action? OnClose { get; set; }

    public bool IsOpen => Entity.ActiveSelf;

    protected UIManager uiManager { get; private set; } = null!;

    /// <summary>An optional button whose click closes the screen.</summary>
    protected Button? BackButton { get; set; }

    /// <summary>The back key went down with no dialog open. Every open screen hears it before any of them closes.</summary>
    public virtual void OnEscapeKey()
    {
    }

    /// <summary>Runs once, right after the screen is made.</summary>
    public virtual void OnStart(UIManager manager) => uiManager = manager;

    /// <summary>Runs every frame while the screen is open.</summary>
    public virtual void Move()
    {
    }

    /// <summary>Runs at every opening; the place to reset what must start afresh.</summary>
    public virtual void OpenMove()
    {
        if (openType == UIEnumSub.UI_OPEN_MOVE.OPEN_R_L)
        {
            Entity.X = SlideDistance;
            Tween.MoveTo(Entity, LocalPosition with { X = 0 }, SlideSeconds, Ease.OutElastic).Unscaled(noreTime);
        }
    }

    /// <summary>How the back key closes the screen.</summary>
    public virtual void EscapeClose() => Close();

    public virtual void Close()
    {
        OnClose?.Invoke();

        // Walking into a building hides the party.
        if (GameManager.main.getScene() == GAME_SCENE.STAGE_SELECT)
        {
            PlayerManager.main.DisplayCharacter(true);
        }

        Entity.SetActive(false);
    }

    public void open()
    {
        Entity.SetActive(true);
        OpenMove();
    }

    /// <summary>Runs <paramref name="handler"/> when this opening ends, and not for later ones.</summary>
    public void OnNextClose(Action handler)
    {
        OnClose += Once;

        void Once()
        {
            OnClose -= Once;
            handler();
        }
    }

    protected override void Start()
    {
        noreTime = false;
        BackButton?.OnClick = Close;
    }

    protected override void Update() => Move();
}
