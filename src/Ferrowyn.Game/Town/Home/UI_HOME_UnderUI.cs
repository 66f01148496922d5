/*
 * Lays out one button per town building on a five-slot bar and keeps their state in step with the
 * tutorial, the ranking and the waiting rewards. UpdateUnderUI does this whenever the bar is
 * activated and again from the timer in UI_HOME. A press only sends the party walking; the
 * building's screen is opened later, through UI_HOME.ActionMapRoutePoint.
 */
namespace Ferrowyn.Game.Town;

/// <summary>The town's bottom bar, whose buttons walk the party to the buildings.</summary>
public sealed class UI_HOME_UnderUI : Component
{
    /// <summary>
    /// These constants are slot numbers, counted from the left end of the bar, and must agree with
    /// TownBuilding.Slot.
    /// </summary>
    public const int BATTLE = 0;
    public const int CANP = 1;
    public const int GACHA = 2;
    public const int RANK = 4;
    public const float CentreY = -574;

    private const int MAX_BUTTON = 5;
    private const int ReservedSlot = 3;
    private const float BUTTON_DISTANCE = 130;

    /// <summary>
    /// A slot without a building stays null, so loops over the slots must allow for gaps.
    /// </summary>
    private readonly HomeBarButton?[] _underButtons = new HomeBarButton?[MAX_BUTTON];

    public UI_HOME_UnderUI()
    {
        var board = Entity.Child(new Sprite("town_bar", Canvas.Width + 20, 148));
        board.Entity.Rotation = 180;
        board.Entity.Add(new Widget(Canvas.Width, 148));
        Theme.Icon(Entity, "town_crest", 84, SlotX(ReservedSlot), -4);
        foreach (var building in TownBuilding.All)
        {
            var button = _underButtons[building.Slot] = Entity.Child(new HomeBarButton(building), SlotX(building.Slot), -2);
            button.Button.OnClick = () => WalkTo(building);
        }

        TutorialObject = Entity.Child("Tutorial");
        Theme.Pointer(TutorialObject, 0, 52);
        TutorialObject.SetActive(false);
    }

    /// <summary>The pointing finger.</summary>
    public Entity TutorialObject { get; }

    private static bool IsTownCovered => UIManager.getInstance().is_UI_OpenToOutside(UI_TYPE.UI_HOME);

    /// <summary>
    /// An empty slot throws here, so a wrong constant shows up at once instead of as a null button
    /// further on.
    /// </summary>
    public HomeBarButton this[int slot] => _underButtons[slot] ?? throw new ArgumentOutOfRangeException(nameof(slot));

    /// <summary>Brings the finger, the buttons and their badges up to date.</summary>
    public void UpdateUnderUI()
    {
        if (!IsActive)
        {
            return;
        }

        // This sets the usable state of every button, so the ranking check has to come after it or
        // its result would be overwritten.
        UpdateTutorial();
        if (SaveLoad.GetTutorialHelp() > TutorialStep.GoHome)
        {
            this[RANK].SetUsable(GameManager.main.GetRankingSuccess());
        }

        this[BATTLE].ShowBadge(QuestNews.HasBoss || QuestNews.HasRevenge || QuestNews.HasTraining);
        this[CANP].ShowBadge(SaveLoad.MaterialData.IsHaveSkillBock() || SaveLoad.IsOkCharaLevelUp());
        this[GACHA].ShowCount(SaveLoad.GachaData.GetFreeGachaNum());
        this[RANK].ShowBadge(SaveLoad.MaterialData.IsRankingPresent());
    }

    // Refreshed before the bar can be pressed, so that no quick finger slips past the tutorial.
    protected override void Activated() => UpdateUnderUI();

    /// <summary>
    /// The integer division gives 2 as the middle slot, so slot 0 lies at -260, slot 2 at 0 and
    /// slot 4 at 260.
    /// </summary>
    private static float SlotX(int slot) => (slot - MAX_BUTTON / 2) * BUTTON_DISTANCE;

    private static void WalkTo(TownBuilding building)
    {
        SoundManager.main.Play(SOUND_TYPE.select);
        UIManager.getInstance().UI_Clear(UI_TYPE.UI_HOME);
        PlayerManagerMap.GetInstance().MoveTargetTownRoute(RouteManager.GetInstance()[building.Point], notUpdate: false);
    }

    private void UpdateTutorial()
    {
        var step = SaveStoryTool.GuidedStep;
        int? onlySlot = step switch
        {
            TutorialStep.SearchHouse => GACHA,
            TutorialStep.PowerUp => CANP,
            TutorialStep.StartQuest or TutorialStep.PickTarget or TutorialStep.FightBoss => BATTLE,
            _ => null,
        };
        for (var slot = 0; slot < MAX_BUTTON; slot++)
        {
            // With no slot singled out, all buttons are usable; during SearchHouse, for example,
            // only slot 2 is.
            _underButtons[slot]?.SetUsable(onlySlot is null || onlySlot == slot);
        }

        // A step that singles out no slot puts the finger over the middle one. It is hidden when
        // there is no step, when the step is Done, or while another screen covers the town.
        TutorialObject.X = SlotX(onlySlot ?? GACHA);
        TutorialObject.SetActive(step is not (null or TutorialStep.Done) && !IsTownCovered);
    }
}
