namespace Ferrowyn.Game.Ui;

/// <content>The layout of a dialog, which follows the height of its window.</content>
public partial class DialogBase
{
    private const float WindowWidth = 650;
    private const float TextWidth = 560;
    private const float TitleRoom = 84;
    private const float ButtonRoom = 146;
    private const float ButtonHeight = 84;

    private readonly Entity frame;
    private readonly Sprite WindowObj;
    private readonly Entity titleBar;
    private readonly Entity buttonRow;
    private readonly Entity YesNoObj;
    private readonly Entity OkObj;
    private readonly Entity ThreeButtonObj;
    private readonly Label msgTitleLabel;
    private readonly Label msgLabel;
    private readonly Label[] threeButtonLabels;
    private readonly ScrollView ScrollObject;

    public DialogBase()
    {
        Theme.Shade(Entity);
        frame = Entity.Child("Frame");
        WindowObj = Theme.Panel(frame, WindowWidth, 0, style: PanelStyle.Window);
        titleBar = frame.Child("Title");
        msgTitleLabel = Theme.Ribbon(titleBar, "", 560);
        msgLabel = Theme.Paragraph(frame, "", 0, (ButtonRoom - TitleRoom) / 2, TextWidth, 0, 30);
        ScrollObject = Theme.List(frame, TextWidth, 0, -6, (ButtonRoom - TitleRoom) / 2);
        ScrollObject.SetActive(false);
        panelObj = frame.Child("Panel");

        buttonRow = frame.Child("Buttons");
        YesNoObj = buttonRow.Child("YesNo");
        NoButton = Theme.Button(YesNoObj, Messages.Get("DialogNo"), 250, ButtonHeight, -140);
        YesButton = Theme.Button(YesNoObj, Messages.Get("DialogYes"), 250, ButtonHeight, 140, style: ButtonStyle.Gold);
        OkObj = buttonRow.Child("Ok");
        OkButton = Theme.Button(OkObj, Messages.Get("DialogOk"), 280, ButtonHeight, style: ButtonStyle.Gold);
        ThreeButtonObj = buttonRow.Child("Three");
        OneButton = Theme.Button(ThreeButtonObj, "", 184, ButtonHeight, -194);
        TwoButton = Theme.Button(ThreeButtonObj, "", 184, ButtonHeight, style: ButtonStyle.Gold);
        ThreeButton = Theme.Button(ThreeButtonObj, "", 184, ButtonHeight, 194);
        threeButtonLabels = [OneButton.Caption, TwoButton.Caption, ThreeButton.Caption];
    }

    public Button YesButton { get; }

    public Button NoButton { get; }

    public Button OkButton { get; }

    public Button OneButton { get; }

    public Button TwoButton { get; }

    public Button ThreeButton { get; }

    protected Entity panelObj { get; }

    public void SetScreenSize(SCREEN_SIZE size)
    {
        float height = size switch
        {
            SCREEN_SIZE.S => 550,
            SCREEN_SIZE.M => 720,
            SCREEN_SIZE.L => 900,
            SCREEN_SIZE.LL => 1205,
            _ => 0,
        };
        WindowObj.Size = new Vector2(WindowWidth, height);
        titleBar.Y = (height / 2) - 26;
        buttonRow.Y = 86 - (height / 2);
        ScrollObject.Size = new Vector2(TextWidth, Math.Max(0, height - TitleRoom - ButtonRoom));
        msgLabel.Height = ScrollObject.Entity.ActiveSelf ? float.PositiveInfinity : ScrollObject.Size.Y;
    }

    /// <summary>Lets a long message scroll, from its start, instead of shrinking it.</summary>
    public void OnScroll()
    {
        ScrollObject.SetActive(true);
        msgLabel.Entity.SetParent(ScrollObject.Content);
        msgLabel.LocalPosition = new Vector3(0, -4, 0);
        (msgLabel.Align, msgLabel.Size, msgLabel.Height) = (Align.Top, Theme.BodyText, float.PositiveInfinity);
        ScrollObject.ResetPosition();
    }
}
