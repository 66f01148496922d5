namespace Ferrowyn.Game.Ui;

/// <summary>A window that lists all seven jobs in one scrolling row and tells its subclass which was tapped.</summary>
public class PlayerSelectUIBase
{
    protected const int OBJ_ACTION = 0;

    private const int LABEL_NAME = 0;
    private const int LABEL_LEVEL = 1;
    private const int LABEL_SKILL_LEARNING = 2;
    private const int SPRITE_CHARA = 0;
    private const float INTERVAL_ICON_SIZE = 220;
    private const float PopUpRise = 65;

    private readonly Entity charaWindow;
    private readonly ScrollView scrollBase;
    private readonly List<ViewLabels> charaButtonIconList = [];

    public PlayerSelectUIBase(Entity window)
    {
        charaWindow = window;
        scrollBase = window.Child(new ScrollView(Canvas.Width, 290, horizontal: true));

        // The fourth card peeps in at the right edge, to show that the row goes on.
        var row = scrollBase.Content.Child("Row", INTERVAL_ICON_SIZE + 112);
        foreach (var kind in CharacterTemplates.Kinds)
        {
            var icon = row.Child(MakeIcon(), PlaceX((int)kind));
            icon.buttons[0].Entity.Name = kind.ToString();
            icon.buttons[0].OnClick = () => CharaButtonPush(kind);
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

    protected ViewLabels IconOf(CHARA_KIND kind) => charaButtonIconList[(int)kind];

    protected void UpdateCharaWindow()
    {
        foreach (var kind in CharacterTemplates.Kinds)
        {
            var icon = IconOf(kind);
            var job = SkillStatusFixingManager.main.getSkillData(kind);
            icon.objs[OBJ_ACTION].SetActive(false);
            icon.labels[LABEL_NAME].Text = job.player_name;
            icon.labels[LABEL_LEVEL].Text = SettingStatusText(kind);
            icon.labels[LABEL_SKILL_LEARNING].Text = "";
            icon.sprites[SPRITE_CHARA].PictureName = job.charaIcon;
            SettingActionMark(kind);
        }
    }

    /// <summary>Lines the party up first, in slot order, and the other jobs after it.</summary>
    protected void SortPartyMember()
    {
        foreach (var (place, kind) in SaveLoad.Get_Party_ListAll().Union(CharacterTemplates.Kinds).Index())
        {
            IconOf(kind).Entity.X = PlaceX(place);
        }

        scrollBase.ResetPosition();
    }

    /// <summary>Lets a short text rise over a job's card.</summary>
    protected void SkillLearning(CHARA_KIND kind, string text)
    {
        var label = IconOf(kind).labels[LABEL_SKILL_LEARNING];
        label.Text = text;
        label.LocalPosition = Vector3.Zero;
        Tween.MoveTo(label.Entity, new Vector3(0, PopUpRise, 0), 0.3f);
    }

    private static float PlaceX(int place) => INTERVAL_ICON_SIZE * (place - 1);

    private static ViewLabels MakeIcon()
    {
        var root = new Entity("CharaIconButton");
        var card = Room.Card(root, 204, 256);
        var face = Theme.Icon(card.Entity, "", 116, 0, 58);
        var name = Theme.Text(card.Entity, "", 0, -20, 180);
        Theme.Panel(card.Entity, 180, 66, 0, -76, PanelStyle.Inset);
        var status = Theme.Paragraph(card.Entity, "", 0, -76, 168, 62, Theme.SmallText);
        status.LineHeight = 1.15f;
        var mark = Theme.Badge(card.Entity, -78, 104);
        var popUp = Theme.LightText(root, "", 0, 0, 204, 36);
        popUp.Color = Palette.Gold;
        return root.Add(new ViewLabels { objs = [mark], labels = [name, status, popUp], sprites = [face], buttons = [card] });
    }
}
