namespace Ferrowyn.Game.Ui;

/// <summary>A window that lists all seven jobs in one scrolling row and tells its subclass which was tapped.</summary>
public class PlayerSelectUIBase
{
    private const float INTERVAL_ICON_SIZE = 220;
    private const float PopUpRise = 65;
    private const float PopUpSeconds = 0.3f;

    private readonly Entity charaWindow;
    private readonly ScrollView scrollBase;
    private readonly List<RosterCard> charaButtonIconList = [];

    public PlayerSelectUIBase(Entity window)
    {
        charaWindow = window;
        scrollBase = window.Child(new ScrollView(Canvas.Width, 290, horizontal: true));

        // The fourth card peeps in at the right edge, to show that the row goes on.
        var row = scrollBase.Content.Child("Row", INTERVAL_ICON_SIZE + 112);
        foreach (var kind in CharacterTemplates.Kinds)
        {
            var icon = row.Child(new RosterCard(kind), PlaceX((int)kind));
            icon.Button.OnClick = () => CharaButtonPush(kind);
            charaButtonIconList.Add(icon);
        }
    }

    public virtual void OnWindow() => charaWindow.SetActive(true);

    public virtual void OffWindow() => charaWindow.SetActive(false);

    protected virtual void CharaButtonPush(CHARA_KIND kind) => SoundManager.main.Play(SOUND_TYPE.select);

    protected virtual void SettingActionMark(CHARA_KIND kind)
    {
    }

    protected virtual string SettingStatusText(CHARA_KIND kind) => $"Lv{GameManager.main.charaStatusSaveData.Get_player_Levels(kind)}";

    protected RosterCard IconOf(CHARA_KIND kind) => charaButtonIconList[(int)kind];

    protected void UpdateCharaWindow()
    {
        foreach (var kind in CharacterTemplates.Kinds)
        {
            var icon = IconOf(kind);
            var job = SkillStatusFixingManager.main.getSkillData(kind);
            icon.OBJ_ACTION.SetActive(false);
            icon.LABEL_NAME.Text = job.player_name;
            icon.LABEL_LEVEL.Text = SettingStatusText(kind);
            icon.LABEL_SKILL_LEARNING.Text = "";
            icon.SPRITE_CHARA.PictureName = job.charaIcon;
            SettingActionMark(kind);
        }
    }

    /// <summary>Lines the party up first, in slot order, and the other jobs after it.</summary>
    protected void SortPartyMember()
    {
        foreach (var (place, kind) in SaveLoad.PartyMembers.Union(CharacterTemplates.Kinds).Index())
        {
            IconOf(kind).Entity.X = PlaceX(place);
        }

        scrollBase.ResetPosition();
    }

    /// <summary>Lets a short text rise over a job's card.</summary>
    protected void SkillLearning(CHARA_KIND kind, string text)
    {
        var label = IconOf(kind).LABEL_SKILL_LEARNING;
        label.Text = text;
        label.LocalPosition = Vector3.Zero;
        Tween.MoveTo(label.Entity, new Vector3(0, PopUpRise, 0), PopUpSeconds);
    }

    private static float PlaceX(int place) => INTERVAL_ICON_SIZE * (place - 1);
}
