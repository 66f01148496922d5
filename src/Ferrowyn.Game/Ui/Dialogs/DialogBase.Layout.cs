/*
 * Builds the dialog's parts once and arranges them around the centre of a window whose height is
 * chosen later. The constructor leaves window and message without a height, so SetScreenSize has
 * to run before anything that reads the message's room. WithEmblem and WithPicture then take part
 * of that room for a picture, and DarkenGround lays a panel of the remaining size behind the text.
 * OnScroll instead moves the message into the scroll view and lifts its height limit.
 */
namespace Ferrowyn.Game.Ui;

/// <content>The layout of a dialog, which follows the height of its window.</content>
public partial class DialogBase
{
    private const float WindowWidth = 650;
    private const float TextWidth = 560;
    /// <summary>
    /// TitleRoom and ButtonRoom are what the message must leave free at the top and bottom. As the
    /// bottom needs more, the message's centre lies (146 - 84) / 2 = 31 above the window's.
    /// </summary>
    private const float TitleRoom = 84;
    private const float ButtonRoom = 146;
    private const float ButtonHeight = 84;
    private const float EmblemHeight = 140;
    private const float LargestText = 34;
    private const float SmallestUnwrappedText = 27;

    /// <summary>A message that would have to shrink below this needs the room more than a picture does.</summary>
    private const float SmallestIllustratedText = 24;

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
        msgLabel = Theme.Paragraph(frame, "", 0, (ButtonRoom - TitleRoom) / 2, TextWidth, 0, LargestText);
        (msgLabel.MinSize, msgLabel.LineHeight) = (18, 1.3f);
        ScrollObject = Theme.List(frame, TextWidth, 0, -6, (ButtonRoom - TitleRoom) / 2);
        ScrollObject.SetActive(false);
        panelObj = frame.Child("Panel");

        // The three button sets are centred on the same row and would overlap, so only one of them
        // can be shown at a time. None is hidden here.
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
        // The order matches OneButton, TwoButton and ThreeButton, so index 0 is the left caption.
        threeButtonLabels = [OneButton.Caption, TwoButton.Caption, ThreeButton.Caption];
    }

    public Button YesButton { get; }

    public Button NoButton { get; }

    public Button OkButton { get; }

    public Button OneButton { get; }

    public Button TwoButton { get; }

    public Button ThreeButton { get; }

    protected Entity panelObj { get; }

    /// <summary>
    /// Size S, for example, is 550 high: the title goes to 249, the buttons to -189, and 320 is
    /// left for the message. The message's own position is not reset, and its height is
    /// overwritten, so a picture has to be added afterwards.
    /// </summary>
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
        // A size not listed above gives height 0, which would make this -230 without the lower
        // limit.
        ScrollObject.Size = new Vector2(TextWidth, Math.Max(0, height - TitleRoom - ButtonRoom));
        // A scrolling message keeps its unlimited height, so OnScroll may come before or after
        // this method.
        msgLabel.Height = ScrollObject.Entity.ActiveSelf ? float.PositiveInfinity : ScrollObject.Size.Y;
    }

    /// <summary>Heads the message with a picture on a rosette; null leaves the dialog plain.</summary>
    public DialogBase WithEmblem(string? picture)
    {
        if (picture is null)
        {
            return this;
        }

        var rosette = new Sprite("emblem_rosette");
        Theme.Icon(rosette.Entity, picture, 112);
        return WithPicture(rosette.Entity, EmblemHeight);
    }

    /// <summary>Puts a picture between the title and the message, if the message can spare the room.</summary>
    public DialogBase WithPicture(Entity picture, float height)
    {
        // The fit is measured on the message itself, so its text and a finite height must be set
        // beforehand. The dialog takes over the picture: it is either placed in the frame or
        // destroyed, with the message's height put back.
        float room = msgLabel.Height;
        msgLabel.Height = room - height;
        if (msgLabel.FittedSize < SmallestIllustratedText)
        {
            msgLabel.Height = room;
            picture.Destroy();
            return this;
        }

        picture.SetParent(frame);
        // This uses the message's position before the next line lowers it. With 320 of room at 31
        // and a picture of 140, the picture is centred on 131, and the message, now 180 high, on
        // -39.
        picture.LocalPosition = new Vector3(0, msgLabel.Entity.Y + ((room - height) / 2) + 10, 0);
        msgLabel.Entity.Y -= height / 2;
        return this;
    }

    /// <summary>Lays a dark ground under a message that is written in bright colours.</summary>
    public void DarkenGround()
    {
        // The panel copies the message's present height and position, so a picture has to be added
        // first. Afterwards the message's position is relative to the panel and no longer to the
        // frame.
        Sprite ground = Theme.Panel(frame, TextWidth, msgLabel.Height + 8, 0, msgLabel.Entity.Y + 6, PanelStyle.Row);
        ground.Color = Palette.Ink;
        msgLabel.Entity.SetParent(ground.Entity);
        (msgLabel.LocalPosition, msgLabel.Size) = (Vector3.Zero, 40);
    }

    /// <summary>Lets a long message scroll, from its start, instead of shrinking it.</summary>
    public void OnScroll()
    {
        ScrollObject.SetActive(true);
        msgLabel.Entity.SetParent(ScrollObject.Content);
        msgLabel.LocalPosition = new Vector3(0, -4, 0);
        (msgLabel.Align, msgLabel.Size, msgLabel.Height) = (Align.Top, Theme.BodyText, float.PositiveInfinity);
        // Comes last, so that the view returns to the start with the message already inside it.
        ScrollObject.ResetPosition();
    }

    /// <summary>A slightly smaller text reads better than lines that each spill a last word.</summary>
    private void KeepLinesWhole()
    {
        // The size is reset to the largest first, so that an earlier result does not limit the new
        // measurement, and the real height is restored at the end. A fitted size of 30 is kept; 22
        // is under the limit of 27, so the text goes back to 34 and may wrap.
        float room = msgLabel.Height;
        (msgLabel.Size, msgLabel.Height) = (LargestText, 0);
        float unwrapped = msgLabel.FittedSize;
        (msgLabel.Size, msgLabel.Height) = (unwrapped >= SmallestUnwrappedText ? unwrapped : LargestText, room);
    }
}
