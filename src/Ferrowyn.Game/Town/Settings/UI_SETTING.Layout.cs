/*
 * Lays out the settings screen and keeps the controls that OnStart wires up and UpdateSetting
 * refreshes. The constructor works down the screen from the volumes over the switches to four
 * buttons in two columns, with Volume and Switch each building one row. Until OnStart and OpenMove
 * have run, the controls neither react nor show saved values.
 */
namespace Ferrowyn.Game.Town;

public sealed partial class UI_SETTING
{
    private const float RowWidth = 660;

    /// <summary>
    /// Maps a switch's save slot to its check mark. Switch fills it, and UpdateSetting shows the
    /// marks whose slot holds 1.
    /// </summary>
    private readonly Dictionary<SAVE_KIND, Sprite> CheckBoxList = [];
    private readonly Button NotificationGachaButton;
    private readonly Button NotificationShuffleButton;
    private readonly Button TutorialSlimeButton;
    /// <summary>
    /// The whole row, kept so that UpdateSetting can hide it until the tutorial is past HearStory.
    /// </summary>
    private readonly Entity TutorialSlimeObject;
    private readonly Slider BGMSlider;
    private readonly Slider SESlider;
    private readonly Label BGMParLabel;
    private readonly Label SEParLabel;
    private readonly Button HelpButton;
    private readonly Button CreditButton;
    private readonly Button LanguageButton;
    private readonly Button DataDeleteButton;

    public UI_SETTING()
    {
        Room.Backdrop(Entity, "inn_yard");
        Theme.Ribbon(Entity, Messages.Get("Setting1"), 400, 0, 500);

        Theme.Panel(Entity, RowWidth, 210, 0, 90);
        (BGMSlider, BGMParLabel) = Volume("inn_music", "SettingMusic", 134);
        (SESlider, SEParLabel) = Volume("inn_sound", "SettingSound", 46);

        NotificationGachaButton = Switch(SAVE_KIND.KIND_NOTIFICATION_GACHA, "inn_bell", "Setting2", -72);
        NotificationShuffleButton = Switch(SAVE_KIND.KIND_NOTIFICATION_SHUFFLE, "inn_bell", "Setting3", -164);
        TutorialSlimeButton = Switch(SAVE_KIND.KIND_TUTORIAL_SLIME, "inn_speech", "Setting4", -256);
        TutorialSlimeObject = TutorialSlimeButton.Entity;

        // Two such buttons at x -169 and 169 span 2 * 169 + 322 = 660, which equals RowWidth, with
        // a gap of 16 between them.
        var size = new Vector2(322, 88);
        HelpButton = Room.IconButton(Entity, "inn_question", Messages.Get("Setting5"), size, -169, -370);
        CreditButton = Room.IconButton(Entity, "inn_scroll", Messages.Get("Setting6"), size, 169, -370);
        LanguageButton = Room.IconButton(Entity, "inn_globe", Messages.Get("Setting7"), size, -169, -470);
        DataDeleteButton = Room.IconButton(Entity, "inn_bin", Messages.Get("Setting8"), size, 169, -470, ButtonStyle.Red);

        Room.Footer(Entity);
        BackButton = Room.CloseButton(Entity);
    }

    private (Slider Slider, Label Percent) Volume(string icon, string captionId, float y)
    {
        Theme.Icon(Entity, icon, 56, -280, y);
        Theme.Text(Entity, Messages.Get(captionId), -240, y, 104, Theme.ButtonText, Align.Left);
        // The percent label starts empty and gets its text from UpdateSoundParLabel.
        return (Theme.Slider(Entity, 300, 44, y), Theme.Text(Entity, "", 304, y, 80, Theme.BodyText, Align.Right));
    }

    private Button Switch(SAVE_KIND slot, string icon, string captionId, float y)
    {
        var button = Room.IconButton(Entity, icon, Messages.Get(captionId), new Vector2(RowWidth, 84), 0, y);
        (button.Caption.Align, button.Caption.Width, button.Caption.Entity.X) = (Align.Left, 480, -240);
        Theme.Panel(button.Entity, 54, 54, 282, 3, PanelStyle.Inset);
        // A slot may belong to one switch only: a second one would replace this entry, and the
        // first mark would no longer be updated.
        CheckBoxList[slot] = Theme.Icon(button.Entity, "inn_check", 60, 284, 6);
        return button;
    }
}
