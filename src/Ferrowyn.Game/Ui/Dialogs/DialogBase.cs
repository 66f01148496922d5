namespace Ferrowyn.Game.Ui;

/// <summary>A small modal window with a title, a message and a row of buttons, destroyed when it is answered.</summary>
public partial class DialogBase : Component
{
    private bool closed;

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

    /// <summary>Raised last, however the dialog ends.</summary>
    public Action? OnClose { get; set; }

    public Action? OnOk { get; set; }

    /// <summary>Raised before <see cref="OnNo"/>.</summary>
    public Action? OnEscape { get; set; }

    public Action? OnOneButton { get; set; }

    public Action? OnTwoButton { get; set; }

    public Action? OnThreeButton { get; set; }

    public DIALOG_TYPE DialogButtonType { get; private set; }

    /// <summary>Whoever asked; kept for the caller's own use.</summary>
    public Entity? baseObj { get; private set; }

    /// <summary>Whether the battle stands still for it; see <see cref="DialogManager.StopBattleFor"/>.</summary>
    internal bool StopsBattle { get; set; }

    public string Title => msgTitleLabel.Text;

    /// <summary>The message as the caller gave it.</summary>
    public string Message { get; private set; } = "";

    public void setData(DIALOG_TYPE type, Entity? owner, string msg, string title)
    {
        (DialogButtonType, baseObj, Message) = (type, owner, msg);
        YesNoObj.SetActive(type == DIALOG_TYPE.YES_NO);
        OkObj.SetActive(type == DIALOG_TYPE.OK);
        ThreeButtonObj.SetActive(type == DIALOG_TYPE.THREE);
        msgLabel.Text = GameConst.BLACK + msg;
        msgTitleLabel.Text = title;
        KeepLinesWhole();
    }

    public void SetThreeButtonLabel(string first, string second, string third)
    {
        threeButtonLabels[0].Text = first;
        threeButtonLabels[1].Text = second;
        threeButtonLabels[2].Text = third;
    }

    /// <summary>Puts an object of the caller's in the middle of the window; it is destroyed with the dialog.</summary>
    public void setObjct(Entity content)
    {
        content.LocalPosition = Vector3.Zero;
        content.SetScale(1);
        content.SetParent(panelObj);
    }

    /// <summary>Ends the dialog without an answer. Closing it again does nothing.</summary>
    public void close()
    {
        if (closed)
        {
            return;
        }

        closed = true;
        Entity.Destroy();
        OnClose?.Invoke();
    }

    public virtual void OnYesAction() => Answer(OnYes);

    public virtual void OnNoAction() => Answer(OnEscape + OnNo);

    public void OnOkButtonAction() => Answer(OnOk);

    /// <summary>The back key says no to a question and OK to a notice.</summary>
    internal void AnswerBackKey()
    {
        if (closed)
        {
            return;
        }

        if (DialogButtonType == DIALOG_TYPE.YES_NO)
        {
            OnNoAction();
        }
        else if (DialogButtonType == DIALOG_TYPE.OK)
        {
            OnOkButtonAction();
        }
    }

    /// <summary>Runs once, when the dialog starts.</summary>
    protected virtual void OnStart()
    {
    }

    protected override void Start()
    {
        YesButton.OnClick = OnYesAction;
        NoButton.OnClick = OnNoAction;
        OkButton.OnClick = OnOkButtonAction;
        OneButton.OnClick = () => Choose(OnOneButton);
        TwoButton.OnClick = () => Choose(OnTwoButton);
        ThreeButton.OnClick = () => Choose(OnThreeButton);

        // Many dialogs stop the game's time.
        frame.SetScale(0.9f);
        Tween.ScaleTo(frame, 1, 0.18f, Ease.OutBack).Unscaled();
        OnStart();
    }

    private void Answer(Action? answer)
    {
        answer?.Invoke();
        SoundManager.main.Play(SOUND_TYPE.select);
        close();
    }

    private void Choose(Action? choice)
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        choice?.Invoke();
        close();
    }
}
