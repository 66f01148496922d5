/*
 * Builds the quest board: four cards for the kinds of quest, a strip for resetting all levels, the
 * close button and the tutorial pointers. Card also adds a help button and a badge to two lists
 * that the other half of the class matches by position, so the order of the calls in the
 * constructor is part of the contract.
 */
namespace Ferrowyn.Game.Town;

public sealed partial class UI_TOPSTAGE_SEL
{
    private const float CardX = 168;
    private const float UpperCardY = 146;
    private const float LowerCardY = -108;

    private readonly List<Button> HelpButtons = [];
    private readonly List<Entity> ActionMarks = [];
    private readonly Label AllStageLevelLabel;
    private readonly Label noLevelsLabel;
    private readonly Entity TutorialObjectBase;
    private readonly Entity TutorialObjectStory;
    private readonly Entity TutorialObjectBoss;

    public UI_TOPSTAGE_SEL()
    {
        GuildWall.Build(Entity);
        Theme.Panel(Entity, 704, 540, 0, 18, PanelStyle.Wood);
        // The four calls must stay in the order story, boss, training, revenge, which HelpTopics
        // and the news flags in UpdateOpenData follow.
        NormalButton = Card("StageSelectKind1", "town_quest_story", -CardX, UpperCardY);
        BossButton = Card("StageSelectKind4", "town_quest_boss", CardX, UpperCardY);
        SpecialButton = Card("StageSelectKind5", "town_quest_training", -CardX, LowerCardY);
        RevengeButton = Card("StageSelectKind3", "town_quest_revenge", CardX, LowerCardY);

        var reset = Theme.Panel(Entity, 704, 108, 0, -316).Entity;
        // Added after the cards, so it is the fifth help button and takes the fifth topic.
        HelpButtons.Add(Theme.HelpButton(reset, -300, 0));
        AllStageLevelLabel = Theme.Text(reset, "", -258, 0, 310, align: Align.Left);
        // Shares its place with AllStageLevelLabel; UpdateOpenData empties one whenever it shows
        // the other.
        noLevelsLabel = Theme.Text(reset, Messages.Get("QuestBoardNoLevels"), -258, 0, 310, align: Align.Left);
        noLevelsLabel.Color = Palette.Muted;
        AllResetButton = Theme.Button(reset, Messages.Get("stageSelectUI12"), 268, Theme.ButtonHeight, 198, 0, ButtonStyle.Blue);
        // Moved left and narrowed to span -120 to 40, which clears the icon, whose left edge is at
        // 64 - 42 / 2 = 43.
        AllResetButton.Caption.Entity.X = -40;
        AllResetButton.Caption.Width = 160;
        Theme.Icon(AllResetButton.Entity, "cristal", 42, 64, 3);
        Theme.LightText(AllResetButton.Entity, $"{AllResetCost}", 100, 3);

        CloseButton = Theme.Button(Entity, Messages.Get("QuestBoardClose"), 280, 80, 0, -432);
        TutorialObjectBase = Entity.Child("Tutorial");
        TutorialObjectStory = Theme.Pointer(TutorialObjectBase, -CardX + 70, UpperCardY + 20);
        TutorialObjectBoss = Theme.Pointer(TutorialObjectBase, CardX + 70, UpperCardY + 20);
    }

    public Button CloseButton { get; }

    public Button NormalButton { get; }

    public Button BossButton { get; }

    public Button SpecialButton { get; }

    public Button RevengeButton { get; }

    public Button AllResetButton { get; }

    private Button Card(string captionId, string icon, float x, float y)
    {
        var card = Theme.PictureButton(Entity, Theme.PictureOf(PanelStyle.Paper), 320, 236, x, y);
        Theme.Icon(card.Entity, icon, 160, 0, 20);
        Theme.Text(card.Entity, Messages.Get(captionId), 0, -78, 270, 36);
        card.Entity.Child(new Sprite("town_pin"), 0, 112);
        // The help button and the badge are children of the board, not of the card, so they are
        // not part of the button that SetUsable greys.
        HelpButtons.Add(Theme.HelpButton(Entity, x - 118, y + 76));
        ActionMarks.Add(Theme.Badge(Entity, x + 128, y + 88));
        return card;
    }
}
