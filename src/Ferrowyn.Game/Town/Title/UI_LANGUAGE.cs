/*
 * Saves the chosen language and decides on closing what comes next. OpenMove notes the language in
 * use, Choose writes the new one and calls Close, and Close compares the two. A change leads to a
 * dialog that reloads the scene; otherwise the settings return if they opened this screen.
 */
namespace Ferrowyn.Game.Town;

/// <summary>Lets the player choose one of the four languages; a change rebuilds the scene, and so every text.</summary>
public sealed class UI_LANGUAGE : UIBase
{
    private readonly Button JapanButton;
    private readonly Button EngButton;
    private readonly Button ChinaButton;
    private readonly Button KoreButton;
    /// <summary>
    /// The language when the screen was opened, against which Close detects a change.
    /// </summary>
    private LANGUAGE_TYPE _oldLanguage;

    public UI_LANGUAGE()
    {
        Theme.Shade(Entity);
        Theme.Panel(Entity, 600, 700, 0, 0, PanelStyle.Window);
        Theme.Ribbon(Entity, Messages.Get("Langage1"), 660, 0, 340);
        JapanButton = LanguageButton(LANGUAGE_TYPE.JAPAN, "Langage2");
        EngButton = LanguageButton(LANGUAGE_TYPE.ENG, "Langage3");
        ChinaButton = LanguageButton(LANGUAGE_TYPE.CHINA, "Langage4");
        KoreButton = LanguageButton(LANGUAGE_TYPE.KOREAN, "Langage5");
    }

    /// <summary>Whether the settings opened this screen and should come back after it.</summary>
    public bool isSettingOpen { get; set; }

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        JapanButton.OnSelect(() => Choose(LANGUAGE_TYPE.JAPAN));
        EngButton.OnSelect(() => Choose(LANGUAGE_TYPE.ENG));
        ChinaButton.OnSelect(() => Choose(LANGUAGE_TYPE.CHINA));
        KoreButton.OnSelect(() => Choose(LANGUAGE_TYPE.KOREAN));
    }

    public override void OpenMove()
    {
        base.OpenMove();
        _oldLanguage = SaveLoad.MySystemData.GetLanguage();
    }

    public override void Close()
    {
        SaveLoad.SaveAll();
        if (SaveLoad.MySystemData.GetLanguage() != _oldLanguage)
        {
            DialogManager.main.Show("LangageMsg1", "LangageMsg2").OnOk = () => Scene.Load(GameScene.Name);
        }
        else if (isSettingOpen)
        {
            // Cleared so that a later opening from the title does not end in the settings.
            isSettingOpen = false;
            uiManager.UI_Open(UI_TYPE.UI_SETTING);
        }

        base.Close();
    }

    private Button LanguageButton(LANGUAGE_TYPE language, string captionId)
    {
        // Language value 0 lands at y 198 and value 1 at 56; a step of 142 leaves 30 between
        // buttons 112 high.
        var button = Theme.Button(Entity, Messages.Get(captionId), 460, 112, 0, 198 - 142 * (int)language, ButtonStyle.Gold);
        button.Caption.Size = 40;
        // Gives the caption its own language, whatever the current one is. The cast needs both
        // enums to number the languages alike.
        button.Caption.Language = (TextLanguage)language;
        return button;
    }

    private void Choose(LANGUAGE_TYPE language)
    {
        SaveLoad.MySystemData.SetLanguage(language);
        // Must follow SetLanguage, as it reads the saved choice, and precede Close, whose dialog
        // takes its texts from Messages.
        Messages.UseSavedLanguage();
        Close();
    }
}
