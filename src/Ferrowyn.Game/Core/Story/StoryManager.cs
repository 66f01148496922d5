/*
 * Moves the saved story progress along on home entries. GameManager raises OnHomeIn, HomeIn picks
 * the event for the current progress, and closing the window it opened advances the progress and
 * saves. The first chapters chain windows, from story to party choice and back to story; later
 * ones wait until a boss is beaten.
 */
using static Ferrowyn.Game.Core.SaveStoryTool;
using static Ferrowyn.Game.Core.SaveStoryTool.STORY_PROGRESS;

namespace Ferrowyn.Game.Core;

/// <summary>Runs the story events that are due when the party comes home.</summary>
public sealed class StoryManager
{
    public const int FIRST_BOSS_ID = 200;

    private const float EventPause = 1;
    private const int GiftCrystals = 90;
    private const int GiftGold = 30000;

    private readonly GameManager _gameManager;

    public StoryManager(GameManager gameManager)
    {
        _gameManager = gameManager;
        gameManager.OnHomeIn += HomeIn;
    }

    private static UIManager Screens => UIManager.getInstance();

    private static void UpdateTutorialStep()
    {
        // Coming home anywhere in this range of steps skips the rest of it and points the player
        // to the boss.
        if (SaveLoad.GetTutorialHelp() is >= TutorialStep.FillSpecial and <= TutorialStep.GoHome)
        {
            SaveLoad.SetTutorialFirstHelp(TutorialStep.FightBoss);
            SaveLoad.SaveAll();
        }

        // Runs after the block above, so Done wins once the first boss chapter is over.
        if (Progress > SLIME_KING_END_CHECK)
        {
            SaveLoad.SetTutorialFirstHelp(TutorialStep.Done);
            SaveLoad.SaveAll();
        }

        UI_HOME.main?.UpdateHelp();
    }

    private static void OpenStoryWindow() => Screens.UI_Open<UI_STORY>(UI_TYPE.UI_STORY).OnNextClose(StoryWindowClose);

    private static void OpenPartySelect()
    {
        var _storyPartySelectUI = Screens.UI_Open<UI_PARTY_SELECT>(UI_TYPE.UI_PARTY_SELECT);
        _storyPartySelectUI.StoryPartySelect();
        _storyPartySelectUI.OnNextClose(StoryPartySelectClose);
    }

    private static void StoryPartySelectClose()
    {
        // Saved before the next window opens, so a restart resumes at the second story window and
        // not at the party choice.
        Progress = PARTY_SETTING_NEXT;
        SaveLoad.SaveAll();
        OpenStoryWindow();
    }

    private static void StoryWindowClose()
    {
        // Progress still names the chapter just read, because it advances on closing; a game ended
        // while the window is open tells that chapter again.
        switch (Progress)
        {
            case OPENING_END:
                Progress = FIRST_PARTY_SETTING;
                OpenPartySelect();
                break;
            case PARTY_SETTING_NEXT:
                // Set before SendPartyOff, as GuidedStep gives a step only at this progress and
                // the home screen's help is refreshed in there.
                Progress = SLIME_KING_END_CHECK;
                SendPartyOff();
                break;
            case SLIME_KING_END_CHECK:
                Progress = GOLEM_END_CHECK;
                SaveLoad.SetTutorialFirstHelp(TutorialStep.Done);
                break;
            case >= GOLEM_END_CHECK and <= DRAGON_END_CHECK:
                Progress++;
                break;
        }

        SaveLoad.SaveAll();
    }

    /// <summary>Opens the town to the new party and hands over the mayor's purse.</summary>
    private static void SendPartyOff()
    {
        var home = Screens.UI_Open<UI_HOME>(UI_TYPE.UI_HOME);
        PlayerManagerMap.main.SettingFirstMap();
        PlayerManagerMap.main.OffEventStop();
        home.UpdateHelp();
        SaveLoad.MaterialData.AddCristal(GiftCrystals);
        ItemManager.main.createItem(Vector3.Zero, GiftCrystals, ItemMove.ITEM_TYPE.CRISTAL);
        SaveLoad.MaterialData.addGold(GiftGold);
        ItemManager.main.createItem(Vector3.Zero, GiftGold, ItemMove.ITEM_TYPE.GOLD);
        DialogManager.main.Show("Tutorial1", "Tutorial2", DIALOG_TYPE.OK, SCREEN_SIZE.M);
    }

    private void HomeIn()
    {
        // A save at 0 is lifted to the first chapter, as no case below handles 0.
        if (Progress < OPENING_END)
        {
            Progress = OPENING_END;
        }

        UpdateTutorialStep();
        switch (Progress)
        {
            case OPENING_END or PARTY_SETTING_NEXT:
                PlayerManagerMap.main.OnEventStop();
                CloseTownFor(OpenStoryWindow);
                break;
            case FIRST_PARTY_SETTING:
                CloseTownFor(OpenPartySelect);
                break;
            case >= SLIME_KING_END_CHECK and <= DRAGON_END_CHECK when IsBossBeaten(Progress):
                // The dragon follows the dark king at once; if both fell, the tale goes straight to its end.
                if (Progress == MAOU_END_CHECK && IsBossBeaten(DRAGON_END_CHECK))
                {
                    // Skipping from 8 to 9 makes the window show the dragon's chapter; closing it
                    // then advances to 10, ALL_BOSS_END.
                    Progress = DRAGON_END_CHECK;
                    SaveLoad.SaveAll();
                }

                OpenStoryWindow();
                break;
        }
    }

    /// <summary>The home screen goes at once, so that the player cannot set off anywhere before the event.</summary>
    private void CloseTownFor(Action storyEvent)
    {
        Screens.UI_Close(UI_TYPE.UI_HOME);
        _gameManager.After(EventPause, storyEvent);
    }

    /// <summary>
    /// Boss stages are numbered in chapter order from 200: GOLEM_END_CHECK gives 200 + (5 - 4) =
    /// 201. A stored level above 1 counts as beaten.
    /// </summary>
    private bool IsBossBeaten(STORY_PROGRESS chapter) =>
        _gameManager.stageDataSaveLoad.GetStageLevelMemory(FIRST_BOSS_ID + (chapter - SLIME_KING_END_CHECK)) > 1;
}
