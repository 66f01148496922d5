namespace Ferrowyn.Game.Town;

public sealed partial class UI_TOPSTAGE_SEL
{
    private const float CardX = 168;
    private const float UpperCardY = 146;
    private const float LowerCardY = -108;

    private readonly List<Entity> ActionMarks = [];
    private readonly Label AllStageLevelLabel;
    private readonly Entity TutorialObjectStory;
    private readonly Entity TutorialObjectBoss;

    public UI_TOPSTAGE_SEL()
    {
        GuildWall.Build(Entity);
        Theme.Panel(Entity, 704, 540, 0, 18, PanelStyle.Wood);
        NormalButton = Card("StageSelectKind1", "town_quest_story", -CardX, UpperCardY, helpTopic: 1, SCREEN_SIZE.M);
        BossButton = Card("StageSelectKind4", "town_quest_boss", CardX, UpperCardY, helpTopic: 2, SCREEN_SIZE.S);
        SpecialButton = Card("StageSelectKind5", "town_quest_training", -CardX, LowerCardY, helpTopic: 3, SCREEN_SIZE.M);
        RevengeButton = Card("StageSelectKind3", "town_quest_revenge", CardX, LowerCardY, helpTopic: 2, SCREEN_SIZE.S);

        var reset = Theme.Panel(Entity, 704, 108, 0, -316).Entity;
        HelpButton(reset, -300, 0, topic: 5, SCREEN_SIZE.S);
        AllStageLevelLabel = Theme.Text(reset, "", -258, 0, 310, align: Align.Left);
        AllResetButton = Theme.Button(reset, Messages.Get("stageSelectUI12"), 268, Theme.ButtonHeight, 198, 0, ButtonStyle.Blue);
        AllResetButton.Caption.Entity.X = -40;
        AllResetButton.Caption.Width = 160;
        Theme.Icon(AllResetButton.Entity, "cristal", 42, 64, 3);
        Theme.LightText(AllResetButton.Entity, $"{AllResetCost}", 100, 3);

        CloseButton = Theme.Button(Entity, Messages.Get("QuestBoardClose"), 280, 80, 0, -432);
        TutorialObjectStory = Theme.Pointer(Entity, -CardX + 70, UpperCardY + 20);
        TutorialObjectBoss = Theme.Pointer(Entity, CardX + 70, UpperCardY + 20);
    }

    public Button CloseButton { get; }

    public Button NormalButton { get; }

    public Button BossButton { get; }

    public Button SpecialButton { get; }

    public Button RevengeButton { get; }

    public Button AllResetButton { get; }

    private static void HelpButton(Entity parent, float x, float y, int topic, SCREEN_SIZE size) => Theme.HelpButton(parent, x, y).OnClick = () =>
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        DialogManager.main.Show($"stageSelectTopHelpTitle{topic}", $"stageSelectTopHelp{topic}", DIALOG_TYPE.OK, size);
    };

    private Button Card(string captionId, string icon, float x, float y, int helpTopic, SCREEN_SIZE helpSize)
    {
        var card = Theme.PictureButton(Entity, Theme.PictureOf(PanelStyle.Paper), 320, 236, x, y);
        Theme.Icon(card.Entity, icon, 160, 0, 20);
        Theme.Text(card.Entity, Messages.Get(captionId), 0, -78, 270, 36);
        card.Entity.Child(new Sprite("town_pin"), 0, 112);
        HelpButton(Entity, x - 118, y + 76, helpTopic, helpSize);
        ActionMarks.Add(Theme.Badge(Entity, x + 128, y + 88));
        return card;
    }
}
