/*
 * Connects the controls to the save data and to other screens. OnStart hooks them up, OpenMove
 * copies the saved values into them, and Toggle and SetVolume change the save data in memory,
 * which Close then stores. Help and languages take the place of this screen, while deleting leads
 * through a chain of dialogs to a fresh load of the scene.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The settings: volumes, reminders and hints, and the way to the help, the credits, the languages and a new game.</summary>
public sealed partial class UI_SETTING : UIBase
{
    private const int DeleteQuestions = 3;

    private static SaveSystemData Save => SaveLoad.MySystemData;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        NotificationGachaButton.OnSelect(() => Toggle(SAVE_KIND.KIND_NOTIFICATION_GACHA));
        NotificationShuffleButton.OnSelect(() => Toggle(SAVE_KIND.KIND_NOTIFICATION_SHUFFLE));
        TutorialSlimeButton.OnSelect(() =>
        {
            Toggle(SAVE_KIND.KIND_TUTORIAL_SLIME);
            UI_HOME.main?.UpdateHelp();
        });
        BGMSlider.Changed += value =>
        {
            SetVolume(SAVE_KIND.KIND_BGM, value);
            // Comes after SetVolume, because the new volume is not passed along and must already
            // be in the save data.
            SoundBgm.main.UpdateVoluem();
        };
        SESlider.Changed += value => SetVolume(SAVE_KIND.KIND_SE, value);

        HelpButton.OnSelect(OpenHelp);
        CreditButton.OnSelect(() => DialogManager.main.Show("Setting6", "CreditsText", size: SCREEN_SIZE.L).OnScroll());
        LanguageButton.OnSelect(OpenLanguages);
        DataDeleteButton.OnSelect(() => AskToDelete(question: 1));
    }

    public override void OpenMove()
    {
        base.OpenMove();
        UpdateSetting();
    }

    public override void Close()
    {
        SaveLoad.SaveAll();
        base.Close();
    }

    /// <summary>
    /// Calls itself with the next number on each Yes. Question 1 uses SettingMsg1 and SettingMsg2,
    /// question 3 uses SettingMsg5 and SettingMsg6. Number 4 is past DeleteQuestions, so
    /// SettingMsg7 and SettingMsg8 appear as a last notice, and closing it deletes the save.
    /// </summary>
    private static void AskToDelete(int question)
    {
        var (titleId, textId) = ($"SettingMsg{2 * question - 1}", $"SettingMsg{2 * question}");
        if (question <= DeleteQuestions)
        {
            DialogManager.main.Show(titleId, textId, DIALOG_TYPE.YES_NO).OnYes = () => AskToDelete(question + 1);
        }
        else
        {
            DialogManager.main.Show(titleId, textId).OnClose += DeleteSave;
        }
    }

    private static void DeleteSave()
    {
        RankingConnection.ForgetPlayer();
        SaveLoad._InitializeSaveData();
        // Stores the emptied data before the scene is loaded, so the deletion does not depend on a
        // later save.
        SaveLoad.SaveAll();
        MakeSpecialItemParameterWindow.Forget();
        Scene.Load(GameScene.Name);
    }

    private void OpenHelp()
    {
        uiManager.UI_Open(UI_TYPE.UI_HELP);
        Close();
    }

    private void OpenLanguages()
    {
        // The flag makes UI_LANGUAGE open the settings again if it closes with the language
        // unchanged.
        uiManager.UI_Open<UI_LANGUAGE>(UI_TYPE.UI_LANGUAGE).isSettingOpen = true;
        Close();
    }

    private void Toggle(SAVE_KIND slot)
    {
        // Any value other than 1 counts as off and turns into 1.
        Save[slot] = Save[slot] == 1 ? 0 : 1;
        UpdateSetting();
    }

    private void SetVolume(SAVE_KIND slot, float value)
    {
        // The cast drops the fraction, so 0.456 is saved as 45.
        Save[slot] = (int)(value * 100);
        // Refreshes the labels alone; UpdateSetting would also write the rounded value back to the
        // slider being moved.
        UpdateSoundParLabel();
    }

    private void UpdateSetting()
    {
        foreach (var (slot, check) in CheckBoxList)
        {
            check.SetActive(Save[slot] == 1);
        }

        BGMSlider.Value = Save.getbgm() / 100f;
        SESlider.Value = Save.getse() / 100f;
        UpdateSoundParLabel();
        TutorialSlimeObject.SetActive(SaveLoad.GetTutorialHelp() > TutorialStep.HearStory);
    }

    private void UpdateSoundParLabel()
    {
        BGMParLabel.Text = $"{Save.getbgm()}%";
        SEParLabel.Text = $"{Save.getse()}%";
    }
}
