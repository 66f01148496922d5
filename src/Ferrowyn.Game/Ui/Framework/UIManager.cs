namespace Ferrowyn.Game.Ui;

/// <summary>Opens screens by kind, keeps them for the rest of the scene and holds the rewards waiting to be shown.</summary>
public sealed class UIManager : Component
{
    private readonly List<UIBase> UIs = [];
    private readonly StockItemResult stockItemResult = new();
    private HomeManager? homeManager;

    /// <summary>Raised after every opening of a screen.</summary>
    public event Action<UI_TYPE, UIBase>? OnOpen;

    /// <summary>Raised whenever a screen closes.</summary>
    public event Action? OnClose;

    public static UIManager Instance { get; private set; } = null!;

    public static UIManager getInstance() => Instance;

    /// <summary>Opens the screen of a kind, making it first if need be; none when the kind has no template.</summary>
    public UIBase? UI_Open(UI_TYPE kind)
    {
        if (Find(kind) is { } screen)
        {
            screen.open();
        }
        else if (Templates.Exists(ScreenTemplates.PathOf(kind)))
        {
            screen = MakeAndOpen(kind);
        }
        else
        {
            Log.Error($"NotOpen!!!!!!!{kind}");
            UI_HOME.main?.underUI.UpdateUnderUI();
            return null;
        }

        OnOpen?.Invoke(kind, screen);
        return screen;
    }

    /// <summary>Opens a screen whose class the caller needs.</summary>
    public T UI_Open<T>(UI_TYPE kind)
        where T : UIBase => UI_Open(kind) as T ?? throw new InvalidOperationException($"{kind} is not a {typeof(T).Name}.");

    /// <summary>Closes the screen of a kind, open or not, if it was ever made.</summary>
    public void UI_Close(UI_TYPE kind) => Find(kind)?.Close();

    /// <summary>Closes every open screen but one kind; <see cref="UI_TYPE.Num"/> spares none.</summary>
    public void UI_Clear(UI_TYPE keep)
    {
        // A closing screen may open its parent, anywhere in the list, and that one has to go too.
        for (var pass = 0; pass < (int)UI_TYPE.Num && is_UI_OpenToOutside(keep); pass++)
        {
            for (var i = 0; i < UIs.Count; i++)
            {
                if (UIs[i].IsOpen && UIs[i].type != keep)
                {
                    UIs[i].Close();
                }
            }
        }
    }

    public bool is_UI_Open(UI_TYPE kind) => Find(kind) is { IsOpen: true };

    /// <summary>Whether a screen of any other kind is open.</summary>
    public bool is_UI_OpenToOutside(UI_TYPE kind)
    {
        foreach (var screen in UIs)
        {
            if (screen.IsOpen && screen.type != kind)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The screens made so far, in the order they were made.</summary>
    public IReadOnlyList<UIBase> GetUIs() => UIs;

    public void AddItemResultData(StockItemResult.ItemResultBase result) => stockItemResult.ResultList.Add(result);

    public void ClearItemResultData() => stockItemResult.ResultList.Clear();

    public IReadOnlyList<StockItemResult.ItemResultBase> GetItemResultData() => stockItemResult.ResultList;

    /// <summary>Makes the standard speech box, which fills the canvas from y 290 up to the status bar.</summary>
    public CommentaryWindow CreateCommentaryWindow(Entity parent) => CommentaryLayout.Window(parent);

    /// <summary>Makes the figure registered as "Commentator/" plus its name, or none.</summary>
    public Entity? CreateCommentChara(string figureName)
    {
        var path = $"Commentator/{figureName}";
        return Templates.Exists(path) ? Templates.Create(path) : null;
    }

    public void SetHomeManager(HomeManager manager) => homeManager = manager;

    public HomeManager GetHomeManager() => homeManager ?? throw new InvalidOperationException("The party has not been home yet.");

    protected override void Wake()
    {
        Instance = this;
        Entity.Layer = DrawLayer.Screens;
    }

    protected override void Update()
    {
        if (Input.BackPressed && !FadeMove.main.BlocksInput)
        {
            AnswerBackKey();
        }
    }

    /// <summary>One press is answered once: by the open dialogs, else by the open screens. What opens in answer does not see it.</summary>
    private void AnswerBackKey()
    {
        if (DialogManager.main.IsOpenDialog())
        {
            DialogManager.main.AnswerBackKey();
            return;
        }

        var listeners = UIs.FindAll(screen => screen.IsOpen);
        listeners.ForEach(screen => screen.OnEscapeKey());

        // Closing one screen may unlock another, which must not then close on the same press.
        foreach (var screen in listeners.FindAll(screen => !screen.notEscapeKeyCloseUI))
        {
            if (screen.IsOpen)
            {
                screen.EscapeClose();
            }
        }
    }

    private UIBase MakeAndOpen(UI_TYPE kind)
    {
        var screen = Templates.Create<UIBase>(ScreenTemplates.PathOf(kind), Entity);
        screen.type = kind;
        screen.OnStart(this);
        screen.open();
        screen.OnClose = CloseUIEvent;
        UIs.Add(screen);
        return screen;
    }

    private void CloseUIEvent() => OnClose?.Invoke();

    private UIBase? Find(UI_TYPE kind)
    {
        foreach (var screen in UIs)
        {
            if (screen.type == kind)
            {
                return screen;
            }
        }

        return null;
    }
}
