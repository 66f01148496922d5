namespace Ferrowyn.Game.Ui;

/// <summary>Makes dialogs and knows whether any is open.</summary>
public sealed class DialogManager : Component
{
    private readonly List<DialogBase> _dialogList = [];

    public static DialogManager main { get; private set; } = null!;

    public static DialogManager GetInstance() => main;

    /// <summary>Opens a dialog; the caller then attaches the answers it needs.</summary>
    public DialogBase createDialog(Entity? baseObj, string title, string msg, DIALOG_TYPE type, SCREEN_SIZE size)
    {
        var dialog = Keep(new DialogBase());
        dialog.setData(type, baseObj, msg, title);
        dialog.SetScreenSize(size);
        return dialog;
    }

    /// <summary>Opens a dialog whose title and text are rows of the message table.</summary>
    public DialogBase Show(string titleId, string messageId, DIALOG_TYPE type = DIALOG_TYPE.OK, SCREEN_SIZE size = SCREEN_SIZE.S) =>
        createDialog(null, Messages.Get(titleId), Messages.Get(messageId), type, size).WithEmblem(DialogEmblems.Of(titleId));

    public NameDialog CreateNameDialog() => Keep(new NameDialog());

    public bool IsOpenDialog()
    {
        ForgetClosed();
        return _dialogList.Count > 0;
    }

    /// <summary>Stops the battle's time until the dialog, and every other that stops it, has closed.</summary>
    public void StopBattleFor(DialogBase dialog)
    {
        Library.timeScaleChange(0);
        dialog.StopsBattle = true;
        dialog.OnClose += ResumeBattle;
    }

    /// <summary>Gives the back key to the dialogs that are open now, and not to those that their answers open.</summary>
    internal void AnswerBackKey()
    {
        foreach (var dialog in _dialogList.ToArray())
        {
            dialog.AnswerBackKey();
        }
    }

    protected override void Wake()
    {
        main = this;
        Entity.Layer = DrawLayer.Dialogs;
    }

    private void ResumeBattle()
    {
        if (!GameManager.IsBattleScene())
        {
            Library.timeScaleChange(1);
        }
        else if (!_dialogList.Exists(static dialog => dialog.StopsBattle && !dialog.Entity.IsDestroyed))
        {
            Library.UpdateBattleTimeSpeed();
        }
    }

    /// <summary>A dialog leaves the list by being destroyed, whether or not it was answered.</summary>
    private void ForgetClosed() => _dialogList.RemoveAll(static dialog => dialog.Entity.IsDestroyed);

    private T Keep<T>(T dialog)
        where T : DialogBase
    {
        ForgetClosed();
        _dialogList.Add(dialog);
        return Entity.Child(dialog);
    }
}
