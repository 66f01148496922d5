namespace Ferrowyn.Game.Town;

/// <summary>Draws the eye to the shuffle button when every training quest is used up; the first time with a pointer.</summary>
public sealed class UIStageSelShuffleActionManager : Component
{
    private readonly Entity ShuffleAction;
    private readonly Entity TutorialObject;

    public UIStageSelShuffleActionManager()
    {
        ShuffleAction = Entity.Child(nameof(ShuffleAction));
        Theme.LightText(ShuffleAction, Messages.Get("QuestBoardShuffleHint"), 0, 96, 600).Color = Palette.Gold;
        Theme.Badge(ShuffleAction, 150, 36);
        TutorialObject = Theme.Pointer(ShuffleAction, -130, 0);
        TutorialObject.Rotation = 90;
        TutorialReset();
    }

    public void UpdateHint()
    {
        var isDue = QuestNews.NeedsShuffle;
        ShuffleAction.SetActive(isDue);
        if (isDue && SaveLoad.MySaveLoadRecode.GetQuestShuffle() == 0)
        {
            TutorialObject.SetActive(true);
        }
    }

    public void TutorialReset() => TutorialObject.SetActive(false);
}
