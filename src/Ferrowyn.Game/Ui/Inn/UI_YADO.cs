/*
 * Runs the inn on top of the widgets that the constructor built. OnStart makes the figures and
 * wires the buttons; after that, each OpenMove puts the current party on show, refreshes the
 * badges and applies the tutorial's locks. The figures have to exist before the first OpenMove,
 * because the party is placed by looking them up by job. The four menu buttons leave through
 * Enter, which opens the chosen screen and closes this one.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The inn: the hub that leads to power-up, skill learning, party selection and the treasure catalogue.</summary>
public sealed partial class UI_YADO : UIBase
{
    private const int TalkCount = 10;
    private const float FigureSpacing = 800;
    private const float FigureY = 300;
    private const int FigureScatter = 30;

    public override void OnStart(UIManager manager)
    {
        base.OnStart(manager);
        // NONE asks for all seven jobs; with fewer, the list index would no longer match the job
        // kind that PlaceParty looks up.
        _uiCharacterAnimationMaker.MakeCharacterData(CHARA_KIND.NONE);

        var commentaryWindow = manager.CreateCommentaryWindow(Entity);
        commentaryWindow.SettingCommentary(Messages.Get("yadoTitle"), Messages.Get("yadoFirst"));
        commentaryWindow.SettingCharaAnime("Home_Azito");
        var randomTitle = SmallTalk.Numbered("yadoTitle", TalkCount);
        var randomText = SmallTalk.Numbered("yado", TalkCount);
        commentaryWindow.ChatAbout(randomTitle, randomText);

        foreach (var (index, button) in HelpButtons.Index())
        {
            // Help ids count from 1 and the list from 0, so the first button shows yadoUI1 with
            // yadoHelp1.
            button.OnSelect(() => ShowHelp(index + 1));
        }

        CloseButton.OnSelect(Close);
        PowerUpButton.OnSelect(() => Enter(UI_TYPE.UI_CHARA));
        SkillGetButton.OnSelect(() => Enter(UI_TYPE.UI_SKILL_LEARNING));
        PartyButton.OnSelect(() => Enter(UI_TYPE.UI_PARTY_SELECT));
        ItemButton.OnSelect(() => Enter(UI_TYPE.UI_SPECIAL_ITEM));
    }

    public override void OpenMove()
    {
        base.OpenMove();
        PlaceParty();
        UpdateOkIcon();

        // A party that can no longer be powered up must not keep the inn waiting for it.
        if (CustomChara.AdvanceTutorial())
        {
            SaveLoad.SaveAll();
        }

        // Comes after AdvanceTutorial, so that the locks follow the step as that call leaves it.
        UpdateTutorial();
    }

    private void Enter(UI_TYPE child)
    {
        uiManager.UI_Open(child);
        Close();
    }

    private void ShowHelp(int number)
    {
        // The figures are hidden while the help dialog is open, and return only through its
        // OnClose.
        _uiCharacterAnimationMaker.SetActive(false);
        DialogManager.main.Show($"yadoUI{number}", $"yadoHelp{number}").OnClose += () => _uiCharacterAnimationMaker.SetActive(true);
    }

    private void PlaceParty()
    {
        // Hides all figures first; otherwise a member who has left the party since the last
        // opening would still stand here.
        foreach (var figure in _uiCharacterAnimationMaker.CharaAnimeList)
        {
            figure.SetActive(false);
        }

        foreach (var (slot, kind) in SaveLoad.PartyMembers.Index())
        {
            var figure = _uiCharacterAnimationMaker[kind].Entity;
            figure.SetActive(true);
            // Slots 0, 1 and 2 stand at -800, 0 and 800, each moved by up to 30 units both ways so
            // that the line looks casual.
            figure.LocalPosition = new Vector3((slot - 1) * FigureSpacing + Scatter(), FigureY + Scatter(), 0);
            // A negative width mirrors the figure, so about half of them face the other way.
            figure.LocalScale = new Vector3(Rng.Int(0, 2) == 1 ? -1 : 1, 1, 1);
        }

        static int Scatter() => Rng.Int(-FigureScatter, FigureScatter);
    }

    private void UpdateOkIcon()
    {
        _powerupOkIcon.SetActive(SaveLoad.IsOkCharaLevelUp());
        _skillGetOkIcon.SetActive(SaveLoad.MaterialData.IsHaveSkillBock());
    }

    private void UpdateTutorial()
    {
        var mustPowerUp = SaveStoryTool.GuidedStep == TutorialStep.PowerUp;
        TutorialObject.SetActive(mustPowerUp);
        SettingSkillPowerUpStory(mustPowerUp);
    }

    /// <summary>While the tutorial waits for its power-ups, the other doors are shut.</summary>
    private void SettingSkillPowerUpStory(bool mustPowerUp)
    {
        // One exit replaces the other: close shows in normal use, back while a power-up is due.
        CloseButton.SetActive(!mustPowerUp);
        BackButton?.SetActive(mustPowerUp);
        SkillGetButton.Enabled = PartyButton.Enabled = ItemButton.Enabled = !mustPowerUp;
    }
}
