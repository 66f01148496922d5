namespace Ferrowyn.Game.Ui;

/// <summary>Makes dialogs and knows whether any is open.</summary>
public sealed class DialogManager : Component
{
    public static DialogManager main { get; private set; } = null!;

    public static DialogManager GetInstance() => main;

    public DialogBase createDialog(Entity? baseObj, string title, string msg, DIALOG_TYPE type, SCREEN_SIZE size) => null!; // WIRE

    /// <summary>Opens a dialog whose title and text are rows of the message table.</summary>
    public DialogBase Show(string titleId, string messageId, DIALOG_TYPE type = DIALOG_TYPE.OK, SCREEN_SIZE size = SCREEN_SIZE.S) => null!; // WIRE

    public NameDialog CreateNameDialog() => null!; // WIRE

    public bool IsOpenDialog() => false; // WIRE
}
