namespace Ferrowyn.Game.Ui;

/// <summary>Opens screens by kind, keeps them for the rest of the scene and holds the rewards waiting to be shown.</summary>
public sealed class UIManager : Component
{
    public static UIManager Instance { get; private set; } = null!;

    public event Action<UI_TYPE, UIBase>? OnOpen { add { } remove { } } // WIRE

    public event Action? OnClose { add { } remove { } } // WIRE

    public static UIManager getInstance() => Instance;

    public UIBase? UI_Open(UI_TYPE kind) => null; // WIRE

    /// <summary>Opens a screen whose class the caller needs.</summary>
    public T UI_Open<T>(UI_TYPE kind) where T : UIBase => null!; // WIRE

    public void UI_Close(UI_TYPE kind) { } // WIRE

    public void UI_Clear(UI_TYPE keep) { } // WIRE

    public bool is_UI_Open(UI_TYPE kind) => false; // WIRE

    public bool is_UI_OpenToOutside(UI_TYPE kind) => false; // WIRE

    public IReadOnlyList<UIBase> GetUIs() => []; // WIRE

    public void AddItemResultData(StockItemResult.ItemResultBase result) { } // WIRE

    public void ClearItemResultData() { } // WIRE

    public IReadOnlyList<StockItemResult.ItemResultBase> GetItemResultData() => []; // WIRE

    public CommentaryWindow CreateCommentaryWindow(Entity parent) => null!; // WIRE

    /// <summary>Makes the figure registered as "Commentator/" plus its name, or none.</summary>
    public Entity? CreateCommentChara(string figureName) => null; // WIRE

    public void SetHomeManager(HomeManager manager) { } // WIRE

    public HomeManager GetHomeManager() => null!; // WIRE
}
