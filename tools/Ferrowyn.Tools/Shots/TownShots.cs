namespace Ferrowyn.Tools.Shots;

/// <summary>The opening, the title, every page of the story, the town and the quest board.</summary>
public static class TownShots
{
    private static readonly int[] Chapters = [1, 3, 4, 5, 6, 7, 8, 9];
    private static readonly string[] SystemLanguages = ["ja", "en", "zh", "ko"];

    public static void Take(Album album)
    {
        Opening(album);
        Title(album);
        Story(album);
        Tutorial(album);
        QuestBoard(album);
    }

    private static void Opening(Album album)
    {
        using var game = TestGame.Launch(new HeadlessHost { SystemLanguage = SystemLanguages[(int)album.Setup.Language] });
        game.Run(5);
        album.Take(game, "OpeningTitle");
        game.Run(24);
        album.Take(game, "OpeningPrologue");
    }

    private static void Title(Album album)
    {
        using var game = TestGame.AtTitle(album.Setup);
        game.Run(12);
        album.Take(game, nameof(UI_TYPE.UI_NEW_TITLE));
        game.Tap("TitleMsg2");
        album.Take(game, nameof(UI_TYPE.UI_LANGUAGE));
    }

    private static void Story(Album album)
    {
        using var game = TestGame.InTown(album.Setup);
        foreach (var chapter in Chapters)
        {
            SaveLoad.SetStoryProgress(chapter);
            var story = UIManager.getInstance().UI_Open<UI_STORY>(UI_TYPE.UI_STORY);
            game.Tap(story.NextButton);
            album.Take(game, chapter == 1 ? nameof(UI_TYPE.UI_STORY) : $"UI_STORY_{chapter}");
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
        album.Take(game, "UI_HOME_tutorial");
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Run(2);
        album.Take(game, "UI_TOP_STAGE_SEL_tutorial");
    }

    private static void QuestBoard(Album album)
    {
        using var game = TestGame.InTown(album.Setup with { Edit = SeasonedParty });
        game.Run(4);
        album.Take(game, nameof(UI_TYPE.UI_HOME));
        game.Visit(UI_HOME_UnderUI.BATTLE);
        game.Run(3);
        album.Take(game, nameof(UI_TYPE.UI_TOP_STAGE_SEL));
        foreach (var (caption, suffix) in new[] { ("StageSelectKind4", "_boss"), ("StageSelectKind5", "_training"), ("StageSelectKind3", "_revenge") })
        {
            game.Tap(caption);
            album.Take(game, nameof(UI_TYPE.UI_STAGE_SEL) + suffix);
            game.PressBack();
        }

        game.Tap("StageSelectKind1");
        album.Take(game, nameof(UI_TYPE.UI_STAGE_SEL));
        game.Tap("QuestBoardGo");
        game.Run(0.5);
        album.Take(game, "UI_STAGE_SEL_confirm");
    }

    private static void SeasonedParty(SaveSystemData save)
    {
        foreach (var (stage, level) in new[] { (1, 18), (2, 12), (3, 11), (StoryManager.FIRST_BOSS_ID, 2) })
        {
            save.save_stage_level[stage] = save.save_stage_levelMemory[stage] = level;
        }

        save.save_RaidStage.Add(150);
        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 30480;
        save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 90;
    }
}
