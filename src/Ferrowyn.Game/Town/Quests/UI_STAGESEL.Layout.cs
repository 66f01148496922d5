/*
 * Builds the widgets of the stage list once, in the constructor; the other half of the class fills
 * and switches them. Rows and vacancy cards share the same places in the scroll view, and the
 * refresh decides which of the two is seen at each. The controls below the list form two groups,
 * one for training quests and one for the other kinds, of which SetUpList shows one at a time.
 */
namespace Ferrowyn.Game.Town;

public sealed partial class UI_STAGESEL
{
    /// <summary>
    /// Rows are made once and reused, so this is also the largest number of stages the list can
    /// show.
    /// </summary>
    private const int RowCount = 10;
    private const float RowPitch = 160;
    private const int RowsInView = 4;
    private const float ButtonsY = -446;

    private readonly List<StageRow> _stageViewList = [];
    private readonly List<Entity> vacancies = [];
    private readonly ScrollView StageScroll;
    private readonly Label TitleText;
    private readonly Label ResetNumText;
    private readonly Entity NotStageMsg;
    private readonly Entity NormalButtons;
    private readonly Entity RandomButtons;
    private readonly Entity TutorialObjectBase;
    private readonly Button CloseButton;
    private readonly Button CloseButton_Random;
    private readonly UIStageSelShuffleActionManager _uIStageSelShuffleActionManager;

    public UI_STAGESEL()
    {
        GuildWall.Build(Entity);
        Theme.Panel(Entity, 712, 900, 0, 56, PanelStyle.Wood);
        TitleText = Theme.Ribbon(Entity, "", 480, 0, 504);
        StageScroll = Theme.List(Entity, 664, 770, -6, 76);
        for (var i = 0; i < RowsInView; i++)
        {
            // Placed by the same formula as the rows, with centres at -80, -240, -400 and -560, so
            // a vacancy fills exactly the gap that a hidden row leaves.
            var vacancy = StageScroll.Content.Child(new Sprite("town_vacancy", 650, 146), 0, -RowPitch * (i + 0.5f)).Entity;
            Theme.Icon(vacancy, "town_crest", 96, -258).Alpha = 0.3f;
            Theme.Icon(vacancy, "town_pin", 22, 0, 52);
            vacancies.Add(vacancy);
        }

        for (var i = 0; i < RowCount; i++)
        {
            var row = StageScroll.Content.Child(new StageRow(), 0, -RowPitch * (i + 0.5f));
            row.StartButton.Entity.Name = $"{i}";
            _stageViewList.Add(row);
        }

        NotStageMsg = Theme.LightText(Entity, Messages.Get("stageSelectUI3"), 50, 374, 500, 30).Entity;
        ResetNumText = Theme.Text(Theme.Panel(Entity, 660, 56, 0, -346, PanelStyle.Inset).Entity, "", 0, 0, 620);

        NormalButtons = Entity.Child(nameof(NormalButtons));
        CloseButton = Theme.Button(NormalButtons, Messages.Get("QuestBoardClose"), 280, 80, 0, ButtonsY);

        RandomButtons = Entity.Child(nameof(RandomButtons));
        // Each group has its own close button, because hiding a group hides its buttons too;
        // OnStart gives both the same action.
        CloseButton_Random = Theme.Button(RandomButtons, Messages.Get("QuestBoardClose"), 280, 80, 0, ButtonsY);
        RandomButtons.Child(new Sprite("town_vacancy", 650, 280), -6, -166);
        Theme.Icon(RandomButtons, "town_quest_training", 130, -250, -160);
        Theme.Icon(RandomButtons, "emblem_hourglass", 120, 240, -160);
        RandomTimerLabel = Theme.LightText(RandomButtons, "", 0, -226, 380);
        RandomButton_Random = Theme.Button(RandomButtons, Messages.Get("QuestBoardShuffle"), 320, 88, 0, -140, ButtonStyle.Blue);
        // Sits at the shuffle button's own position, and as a child of the group it disappears
        // with it for the other kinds.
        _uIStageSelShuffleActionManager = RandomButtons.Child(new UIStageSelShuffleActionManager(), 0, -140);

        // The hand reaches over the second row.
        _stageViewList[0].Entity.Order = 1;
        TutorialObjectBase = Theme.Pointer(_stageViewList[0].Entity, 266, -26);
        TutorialObjectBase.Rotation = 180;
    }

    public IReadOnlyList<StageRow> Rows => _stageViewList;

    /// <summary>The shuffle button.</summary>
    public Button RandomButton_Random { get; }

    public Label RandomTimerLabel { get; }
}
