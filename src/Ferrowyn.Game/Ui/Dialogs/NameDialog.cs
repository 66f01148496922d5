namespace Ferrowyn.Game.Ui;

/// <summary>Asks for the name under which the player appears in the ranking. Storing the save is left to the caller.</summary>
public sealed class NameDialog : DialogBase
{
    public NameDialog()
    {
        setData(DIALOG_TYPE.YES_NO, null, "", Messages.Get("NameSetting1"));
        SetScreenSize(SCREEN_SIZE.S);
        YesButton.Caption.Text = Messages.Get("DialogOk");
        NoButton.Caption.Text = Messages.Get("DialogBack");

        Theme.Paragraph(panelObj, Messages.Get("NameSetting2"), 0, 146, 560, 84);
        UiInput = Theme.TextField(panelObj, 540, 0, 46);
        UiInput.MaxLength = GameConst.MAX_NAME_LENGTH;
        RandomButton = Theme.Button(panelObj, Messages.Get("NameSetting3"), 250, 68, 0, -50, ButtonStyle.Blue);
    }

    public TextInput UiInput { get; }

    public Button RandomButton { get; }

    public override void OnYesAction()
    {
        // An emptied field keeps the name that it offered.
        var name = UiInput.Text.Replace("\n", "", StringComparison.Ordinal);
        if (!string.IsNullOrWhiteSpace(name))
        {
            SaveLoad.SetUserName(name);
        }

        base.OnYesAction();
    }

    protected override void OnStart()
    {
        if (SaveLoad.GetUserName().Length == 0)
        {
            SaveLoad.SetUserName(Library.getRandomName());
        }

        UiInput.Text = SaveLoad.GetUserName();
        UiInput.BeginEditing();
        RandomButton.OnClick = () =>
        {
            SoundManager.main.Play(SOUND_TYPE.select);
            UiInput.Text = Library.getRandomName();
        };
    }
}
