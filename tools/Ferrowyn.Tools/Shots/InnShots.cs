/*
 * Walks through the inn in one seasoned game, photographing its screens and checking the texts of
 * every job and skill, and then shows the tutorial's version in a second game. Hall opens the inn,
 * and the methods after it tap buttons found there, so it has to come first. Learning, Catalogue
 * and Party each press back until the inn is in front again. PowerUp comes last because it
 * overwrites the party and the skill levels in the save. CheckTalk also serves the lottery shots.
 */
namespace Ferrowyn.Tools.Shots;

/// <summary>The inn and its four screens, with every job and skill checked on the way.</summary>
public static class InnShots
{
    public static void Take(Album album)
    {
        // The block disposes of this game before Tutorial starts its own.
        using (var game = TestGame.InTown(album.Setup with { Edit = Seasoned }))
        {
            Hall(album, game);
            Learning(album, game);
            Catalogue(album, game);
            Party(album, game);
            PowerUp(album, game);
        }

        Tutorial(album);
    }

    /// <summary>Checks that each of some numbered messages fits the open commentary window.</summary>
    public static void CheckTalk(Album album, TestGame game, string titlePrefix, string textPrefix, int count)
    {
        // Takes the last window that has a title, and throws if there is none, so the caller must
        // have opened the screen first.
        var window = game.All<CommentaryWindow>().Last(window => window.titleText is not null);
        // Titles and texts are paired by number: the first title goes with the first text.
        foreach (var (title, text) in SmallTalk.Numbered(titlePrefix, count).Zip(SmallTalk.Numbered(textPrefix, count)))
        {
            window.SettingCommentary(title, text);
            // Skips to the end of the message, so that the check sees all of it and not just its
            // beginning.
            window.TouchWindow_SkipMsg();
            album.Check(game, textPrefix);
        }
    }

    private static void Hall(Album album, TestGame game)
    {
        game.Visit(UI_HOME_UnderUI.CANP);
        game.Run(4);
        album.Take(game, nameof(UI_TYPE.UI_YADO));
        CheckTalk(album, game, "yadoTitle", "yado", 10);
        // The list is copied first, because a tap opens a window and so changes the buttons while
        // the loop runs.
        foreach (var help in game.Buttons.Where(button => button.Entity.Name == "ui_help").ToList())
        {
            game.Tap(help);
            album.Check(game, "the inn's help");
            game.PressBack();
        }
    }

    private static void Learning(Album album, TestGame game)
    {
        game.Tap("yadoUI2");
        game.Run(4);
        album.Take(game, nameof(UI_TYPE.UI_SKILL_LEARNING));
        game.TapNamed("Book1");
        // Places in the party, not jobs; the button's name comes from the job that sits there.
        // Member 0 is tapped again after another, and member 1 twice in a row, so both ways of
        // repeating a choice occur.
        foreach (var reader in new[] { 0, 2, 0, 1, 1 })
        {
            game.Run(0.6);
            game.TapNamed(SaveLoad.Get_Party_List(reader).ToString());
        }

        game.Run(0.3);
        album.Take(game, "UI_SKILL_LEARNING_roster");
        // One press closes the roster and the next leaves the learning screen.
        game.PressBack();
        game.PressBack();
    }

    private static void Catalogue(Album album, TestGame game)
    {
        game.Tap("yadoUI4");
        game.TapNamed("Item4");
        game.Run(1);
        album.Take(game, nameof(UI_TYPE.UI_SPECIAL_ITEM));
        game.TapNamed($"Place{(int)SpecialItemBase.SPECIAL_ITEM_PLACE.DRAGON}");
        game.TapNamed("Item2");
        game.Run(1);
        album.Take(game, "UI_SPECIAL_ITEM_bosses");
        game.Tap("SpecialItemUI2");
        game.Run(1);
        album.Take(game, "UI_SPECIAL_ITEM_bonuses");
        game.PressBack();
        game.PressBack();
    }

    private static void Party(Album album, TestGame game)
    {
        game.Tap("yadoUI3");
        game.Run(4);
        album.Take(game, nameof(UI_TYPE.UI_PARTY_SELECT));
        // Jobs with the same remainder follow one another: kinds 0 to 6 are tapped as 0, 3, 6, 1,
        // 4, 2, 5.
        foreach (var kind in CharacterTemplates.Kinds.OrderBy(kind => (int)kind % 3))
        {
            game.TapNamed(kind.ToString());
            game.Run(5);
            album.Check(game, kind.ToString());
        }

        album.Take(game, "UI_PARTY_SELECT_full");
        game.PressBack();
    }

    private static void PowerUp(Album album, TestGame game)
    {
        game.Tap("yadoUI1");
        game.Run(1);
        album.Take(game, nameof(UI_TYPE.UI_CHARA));
        game.Tap(game.All<SkillRow>()[0].DetailButton);
        game.Run(1);
        album.Take(game, "UI_CHARA_detail");
        game.PressBack();
        foreach (var kind in CharacterTemplates.Kinds)
        {
            // Puts the job into the first place of the party, so that Member0 stands for it in the
            // taps below.
            SaveLoad.set_party_List(0, kind);
            for (var skill = 0; skill < GameConst.MAX_SKILLNUM; skill++)
            {
                // The levels are written straight into the running save, and Member0 is tapped
                // again before the dialog opens, so that the screen has taken up the change. Both
                // levels are 12, which gives the texts two-digit numbers.
                SaveLoad.MySystemData.skill_Levels[(int)kind, skill] = 12;
                SaveLoad.MySystemData.skill_levelsOver[(int)kind, skill] = 12;
                game.TapNamed("Member0");
                SkillDetailDialog.Open(kind, skill);
                album.Check(game, $"{kind} skill {skill}");
                game.PressBack();
            }
        }
    }

    /// <summary>
    /// Needs a game of its own, as story progress and tutorial step are fixed at the start. Its
    /// Edit gives only gold and does without the riches of Seasoned.
    /// </summary>
    private static void Tutorial(Album album)
    {
        using var game = TestGame.InTown(album.Setup with
        {
            StoryProgress = 4,
            TutorialStep = TutorialStep.PowerUp,
            Edit = save => save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 30000,
        });
        game.Visit(UI_HOME_UnderUI.CANP);
        game.Run(4);
        album.Take(game, "UI_YADO_tutorial");
        game.Tap("yadoUI1");
        game.Run(1);
        album.Take(game, "UI_CHARA_tutorial");
    }

    private static void Seasoned(SaveSystemData save)
    {
        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 184250;
        save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 140;
        save[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK2] = 7;
        save[SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK4] = 1;
        // The first skill's level rises with the job, 3 for job 0 and 4 for job 1, so that the
        // rows differ.
        for (var job = 0; job < GameConst.PARTY_PLAYER_MAX; job++)
        {
            (save.player_Levels[job], save.player_Exps[job]) = (14, 1_040_000);
            (save.skill_Levels[job, 0], save.skill_Levels[job, 1]) = (3 + job, 1);
            (save.skill_levelsOver[job, 0], save.skill_levelsOverPar[job, 0]) = (2, 64);
        }

        save.skill_Levels[0, 2] = 3;
        // Leaves out the last 12 rows, then every fourth of the rest (3, 7, 11 and so on), so that
        // the catalogue shows both found and missing items.
        foreach (var (index, row) in MasterTable.Load("specialItem_master").Rows.SkipLast(12).Index().Where(item => item.Index % 4 != 3))
        {
            // The remainder is taken before the sum: index 4 gives 268 % 240 = 28, and so 128.
            // Values stay between 100 and 339 and look scattered.
            save.AddSpecialItem(row.Int(0), 100 + index * 67 % 240);
        }
    }
}
