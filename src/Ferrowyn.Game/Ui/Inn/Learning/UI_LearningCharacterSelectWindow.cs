/*
 * Lets the player spend copies of one book on any job, tap after tap, while a log lists the
 * results. The book comes from the screen's selectKeyIndex, which must be set before OnWindow. A
 * tap goes to CharaButtonPush, where ReadBook applies the book and words the outcome; sound, log
 * and pop-up follow at once, and a routine refreshes the counts half a second later. The base
 * class calls back SettingStatusText and SettingActionMark for each card during that refresh.
 */
namespace Ferrowyn.Game.Ui;

/// <summary>The roster in which each tap has a job read one of the chosen skill books.</summary>
public sealed class UI_LearningCharacterSelectWindow : PlayerSelectUIBase
{
    private const float CatchUpSeconds = 0.5f;
    private const int LogLines = 8;

    private readonly Entity _skillLearningBaseObject;
    private readonly UI_SkillLearning _ui_Treasure;
    private readonly Label _learningLabel;
    private readonly List<string> log = [];

    public UI_LearningCharacterSelectWindow(Entity window, Entity logPanel, Button turnButton, UI_SkillLearning screen, Label learningLabel)
        : base(window)
    {
        (_skillLearningBaseObject, _ui_Treasure, _learningLabel) = (logPanel, screen, learningLabel);
        turnButton.OnSelect(OffWindow);
    }

    private int Book => _ui_Treasure.selectKeyIndex;

    // The first skill is known from the start and has no book.
    private int Skill => Book + 1;

    /// <summary>
    /// Read from the save on each use, so the check on a quick second tap is right even while the
    /// title still shows the old count.
    /// </summary>
    private long BooksLeft => SaveLoad.MaterialData.GetSkillBock(Book);

    public override void OnWindow()
    {
        base.OnWindow();
        UpdateDisplays();
        SortPartyMember();
        // The screen's Close looks at whether this panel is active to tell the roster from the
        // book choice, so it has to be switched together with the roster.
        _skillLearningBaseObject.SetActive(true);
        log.Clear();
        _learningLabel.Text = " ";
    }

    public override void OffWindow()
    {
        base.OffWindow();
        _skillLearningBaseObject.SetActive(false);
        _ui_Treasure.OpenKeySelect();

        // A catch-up still to come would put the book's title over the book choice.
        _ui_Treasure.StopRoutines();
    }

    protected override string SettingStatusText(CHARA_KIND kind) => Knows(kind)
        ? $"{Messages.Get("Awakening")}Lv{SaveLoad.GetSkillAwakening(kind, Skill)} {SaveLoad.GetSkillAwakeningPar(kind, Skill)}%"
        : Messages.Get("SkillLarningUI5");

    /// <summary>
    /// Marks the jobs that would learn the skill from this book, not those that would merely gain
    /// awakening points.
    /// </summary>
    protected override void SettingActionMark(CHARA_KIND kind) => IconOf(kind).OBJ_ACTION.SetActive(BooksLeft > 0 && !Knows(kind));

    protected override void CharaButtonPush(CHARA_KIND kind)
    {
        base.CharaButtonPush(kind);
        if (BooksLeft <= 0)
        {
            SoundManager.main.Play(SOUND_TYPE.Buzzer);
            return;
        }

        var (line, popUp, sound) = ReadBook(kind);
        SoundManager.main.Play(sound);
        // Newest first. The list keeps all lines since the roster was opened, but the label takes
        // the first eight.
        log.Insert(0, line);
        _learningLabel.Text = string.Join('\n', log.Take(LogLines));
        SkillLearning(kind, popUp);
        _ui_Treasure.StartRoutine(IconMoveCoroutine());
        SaveLoad.SaveAll();
    }

    private bool Knows(CHARA_KIND kind) => SaveLoad.get_skill_Level(kind, Skill) > 0;

    private (string Line, string PopUp, SOUND_TYPE Sound) ReadBook(CHARA_KIND kind)
    {
        var job = SkillStatusFixingManager.main.getSkillData(kind);
        // Both values are taken before the book is given; afterwards a skill just learned would
        // pass for one already known.
        var knew = Knows(kind);
        var pointsBefore = SaveLoad.GetSkillAwakeningPar(kind, Skill);
        var gain = TreasureBoxManager.main.SettingGiveBockTreasure(kind, Book);
        if (!knew)
        {
            return (Line("SkillLarningUI8", "SkillLarningUI2"), Messages.Get("learning"), SOUND_TYPE.congratulations);
        }

        // Reaching the step exactly is enough: a job 10 points short is reported as awakened by a
        // gain of 10, but by a gain of 9 just sees the percentage.
        return pointsBefore + gain >= SaveLoad.SkillPointsPerStep
            ? (Line("SkillLarningUI6", "SkillLarningUI7"), Messages.Get("Awakening"), SOUND_TYPE.congratulations)
            : ($"{Line("SkillLarningUI6", "SkillLarningUI3")}{gain}%UP！", $"{gain}%UP！", SOUND_TYPE.lvUp);

        string Line(string linkId, string endId) => job.player_name + Messages.Get(linkId) + job.getSkillName(Skill) + Messages.Get(endId);
    }

    private IEnumerable<Wait> IconMoveCoroutine()
    {
        yield return Wait.Seconds(CatchUpSeconds);
        UpdateDisplays();
    }

    private void UpdateDisplays()
    {
        _ui_Treasure.SetTitleLabel($"{TreasureBoxDataBase.GetBockName(Book)} {BooksLeft}{Messages.Get("ItemNum")}\n{Messages.Get("SkillLarningUI4")}");
        UpdateCharaWindow();
    }
}
