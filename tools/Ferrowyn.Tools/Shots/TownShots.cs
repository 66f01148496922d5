/*
 * Covers the way from the first launch to the end of the story: opening, title, chapters,
 * tutorial, quest board and the town after the last boss. Each part starts its own game, since
 * each needs another starting point or another save. Most pictures go through Settled, which waits
 * a second before taking them. Texts that need no picture are only checked.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The opening, the title, every page of the story, the town and the quest board.</summary>
public static class TownShots
{
    /// <summary>
    /// Story progress values, not a plain count: 2 is left out.
    /// </summary>
    private static readonly int[] Chapters = [1, 3, 4, 5, 6, 7, 8, 9];
    /// <summary>
    /// Indexed by the number of the album's language, so the order has to match LANGUAGE_TYPE.
    /// </summary>
    private static readonly string[] SystemLanguages = ["ja", "en", "zh", "ko"];

    public static void Take(Album album)
    {
        Opening(album);
        Title(album);
        Story(album);
        Tutorial(album);
        QuestBoard(album);
        BellIsHome(album);
    }

    /// <summary>Lets the sparkle of the last tap die away first.</summary>
    private static void Settled(Album album, TestGame game, string name)
    {
        game.Run(1);
        album.Take(game, name);
    }

    /// <summary>
    /// Launches from a bare host and not from the album's setup, so that the game starts as on a
    /// new device and takes its language from the system. With the second that Settled adds, the
    /// pictures come 5 and 27 seconds after launch.
    /// </summary>
    private static void Opening(Album album)
    {
        using var game = TestGame.Launch(new HeadlessHost { SystemLanguage = SystemLanguages[(int)album.Setup.Language] });
        game.Run(4);
        Settled(album, game, "OpeningTitle");
        game.Run(21);
        Settled(album, game, "OpeningPrologue");
    }

    private static void Title(Album album)
    {
        using var game = TestGame.AtTitle(album.Setup);
        game.Run(12);
        Settled(album, game, nameof(UI_TYPE.UI_NEW_TITLE));
        game.Tap("TitleMsg3");
        // The picture is taken after this first back press; the second one returns to the title,
        // where the language button is tapped.
        game.PressBack();
        Settled(album, game, "UI_NEW_TITLE_privacy");
        game.PressBack();
        game.Tap("TitleMsg2");
        Settled(album, game, nameof(UI_TYPE.UI_LANGUAGE));
    }

    private static void Story(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        foreach (var chapter in Chapters)
        {
            // Progress is set before the story opens, as it decides which chapter is shown.
            SaveLoad.SetStoryProgress(chapter);
            var story = UIManager.getInstance().UI_Open<UI_STORY>(UI_TYPE.UI_STORY);
            // One tap comes before the picture, which therefore shows what follows the chapter's
            // first view.
            game.Tap(story.NextButton);
            Settled(album, game, chapter == 1 ? nameof(UI_TYPE.UI_STORY) : $"UI_STORY_{chapter}");
            // The next button goes away on the last page, which ends the loop and leaves the close
            // button to tap.
            while (story.NextButton.IsActive)
            {
                game.Tap(story.NextButton);
                album.Check(game, $"chapter {chapter}");
            }

            game.Tap(story.CloseButton);
        }
    }

    private static void Tutorial(Album album)
    {
        using var game = TestGame.InTown(album.Setup with { StoryProgress = 4, TutorialStep = TutorialStep.StartQuest });
        game.Run(3);
        Settled(album, game, "UI_HOME_tutorial");
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Run(2);
        Settled(album, game, "UI_TOP_STAGE_SEL_tutorial");
        game.Tap("StageSelectKind1");
        Settled(album, game, "UI_STAGE_SEL_tutorial");
    }

    /// <summary>
    /// Goes into the inn and back out, so that the picture shows the town on a return to it and not
    /// on the first arrival.
    /// </summary>
    private static void BellIsHome(Album album)
    {
        using var game = TestGame.InTown(album.Setup with { StoryProgress = (int)SaveStoryTool.STORY_PROGRESS.ALL_BOSS_END });
        game.Visit(UI_HOME_UnderUI.CANP);
        game.PressBack();
        game.Run(2);
        Settled(album, game, "UI_HOME_ending");
    }

    private static void CheckBoardTexts(Album album, TestGame game)
    {
        // Copied to a list because the taps change the set of buttons.
        foreach (var help in game.Buttons.Where(button => button.Entity.Name == "ui_help").ToList())
        {
            game.Tap(help);
            album.Check(game, "the quest board's help");
            game.PressBack();
        }

        // The clerk picks her remarks at random; it takes a while to hear all seven.
        for (var tap = 0; tap < 80; tap++)
        {
            // If all seven remarks are equally likely, 80 taps miss a given one with a chance of
            // (6/7)^80, about 4 in a million.
            game.Tap("talk");
            album.Check(game, "the clerk's remarks");
        }
    }

    private static void QuestBoard(Album album)
    {
        // SeasonedParty is the method at the end of this class, which here takes precedence over
        // the static class of that name.
        using var game = TestGame.InTown(album.Setup with { Edit = SeasonedParty });
        game.Run(4);
        Settled(album, game, nameof(UI_TYPE.UI_HOME));
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Run(3);
        Settled(album, game, nameof(UI_TYPE.UI_TOP_STAGE_SEL));
        CheckBoardTexts(album, game);
        // Each list is closed again before the next is chosen. The ordinary stages come last and
        // stay open, because QuestBoardGo is tapped in their list.
        foreach (var (caption, suffix) in new[] { ("StageSelectKind4", "_boss"), ("StageSelectKind5", "_training"), ("StageSelectKind3", "_revenge") })
        {
            game.Tap(caption);
            Settled(album, game, nameof(UI_TYPE.UI_STAGE_SEL) + suffix);
            game.PressBack();
        }

        game.Tap("StageSelectKind1");
        Settled(album, game, nameof(UI_TYPE.UI_STAGE_SEL));
        game.Tap("QuestBoardGo");
        Settled(album, game, "UI_STAGE_SEL_confirm");
    }

    private static void SeasonedParty(SaveSystemData save)
    {
        // Pairs of stage and level, from 18 for stage 1 down to 2 for the first boss, so that the
        // board shows a player some way into the game.
        foreach (var (stage, level) in new[] { (1, 18), (2, 12), (3, 11), (StoryManager.FIRST_BOSS_ID, 2) })
        {
            // Both arrays get the same level, as they do wherever these shots set one.
            save.save_stage_level[stage] = save.save_stage_levelMemory[stage] = level;
        }

        save.save_RaidStage.Add(150);
        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 30480;
        save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 90;
    }
}
