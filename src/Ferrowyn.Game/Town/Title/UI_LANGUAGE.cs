namespace Ferrowyn.Game.Town;

/// <summary>Lets the player choose one of the four languages; a change rebuilds the scene, and so every text.</summary>
public sealed class UI_LANGUAGE : UIBase
{
    private LANGUAGE_TYPE _oldLanguage;

    public UI_LANGUAGE()
    {
        Theme.Shade(Entity);
        Theme.Panel(Entity, 600, 700, 0, 0, PanelStyle.Window);
        Theme.Ribbon(Entity, Messages.Get("Langage1"), 660, 0, 340);
        for (var i = 0; i < MsgDataManager.LANGUAGE_NUM; i++)
        {
            var language = (LANGUAGE_TYPE)i;
            var button = Theme.Button(Entity, Messages.Get($"Langage{i + 2}"), 460, 112, 0, 198 - 142 * i, ButtonStyle.Gold);
            button.Caption.Size = 40;
            button.Caption.Language = (TextLanguage)language;
            button.OnClick = () => Choose(language);
        }
    }

    /// <summary>Whether the settings opened this screen and should come back after it.</summary>
    public bool isSettingOpen { get; set; }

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
            isSettingOpen = false;
            uiManager.UI_Open(UI_TYPE.UI_SETTING);
        }

        base.Close();
    }

    private void Choose(LANGUAGE_TYPE language)
    {
        SaveLoad.MySystemData.SetLanguage(language);
        Messages.UseSavedLanguage();
        SoundManager.main.Play(SOUND_TYPE.select);
        Close();
    }
}
