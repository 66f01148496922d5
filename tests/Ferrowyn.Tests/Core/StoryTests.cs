/*
 * Covers the way through the opening, the first steps of a new player and the chapters told on
 * coming home. PlayIntoTown acts as that player: it asks NextButton what to tap until the home
 * screen is free of dialogs, and can stop early to imitate quitting. Relaunch then starts the game
 * again on what was saved, which is how the tests tell stored progress from progress held in
 * memory.
 */
namespace Ferrowyn.Tests.Core;

public class StoryTests
{
    [Theory]
    [InlineData(false, 45)]
    [InlineData(true, 10)]
    public void The_opening_plays_once_and_faster_while_held(bool held, double seconds)
    {
        using var game = TestGame.Launch();
        // A mere move of the pointer must not count as holding, so that case takes the full 45
        // seconds.
        game.Send(new InputEvent(held ? InputKind.PointerDown : InputKind.PointerMove));
        Assert.Equal(seconds, game.RunUntil(() => Scene.Name == GameScene.Name), tolerance: 0.25);
        Assert.Equal(1, Time.Scale);

        using var again = game.Relaunch();
        again.Step();
        Assert.Equal(GameScene.Name, Scene.Name);
    }

    [Theory]
    [InlineData("ko", "길게 누르면 빨리 감기")]
    [InlineData("fr", "Hold to speed up")]
    public void The_opening_speaks_the_systems_language_or_else_English(string system, string hint)
    {
        using var game = TestGame.Launch(new HeadlessHost { SystemLanguage = system });
        game.Step();
        Assert.True(game.Shows(hint));
    }

    [Fact]
    public void A_new_game_reaches_town_with_one_gift_wherever_it_is_quit()
    {
        // The first run through measures how many taps the way to town takes. The loop then quits
        // after 1, 2 and so on up to that number, and each resumed game must end with the same
        // gold, crystals and party.
        var actions = PlayIntoTown(TestGame.Launch(), int.MaxValue);
        for (var quitAfter = 1; quitAfter <= actions; quitAfter++)
        {
            var game = TestGame.Launch();
            PlayIntoTown(game, quitAfter);
            using var resumed = game.Relaunch();
            PlayIntoTown(resumed, int.MaxValue);
            Assert.Equal((30000, 90), (SaveLoad.MaterialData.getGold(), SaveLoad.MaterialData.GetCristal()));
            Assert.Equal(3, SaveLoad.Get_Party_ListAll().Distinct().Count(kind => kind != CHARA_KIND.NONE));
            Assert.Equal(LANGUAGE_TYPE.ENG, SaveLoad.MySystemData.GetLanguage());
            resumed.Visit(UI_HOME_UnderUI.GACHA);
        }
    }

    /// <summary>
    /// Stage 200 brings chapter 4 at progress 4, but nothing at progress 5, where it has been told.
    /// With 204 and 205 both beaten at progress 8, chapter 9 is told and progress goes straight to
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(4, new int[0], null, 4, 9)]
    [InlineData(4, new[] { 200 }, 4, 5, 11)]
    [InlineData(5, new[] { 200 }, null, 5, 11)]
    [InlineData(7, new[] { 203 }, 7, 8, 11)]
    [InlineData(8, new[] { 204 }, 8, 9, 11)]
    [InlineData(8, new[] { 204, 205 }, 9, 10, 11)]
    [InlineData(9, new[] { 204 }, null, 9, 11)]
    [InlineData(10, new[] { 204, 205 }, null, 10, 11)]
    public void Coming_home_tells_the_chapter_that_is_due(int progress, int[] beaten, int? chapter, int progressAfter, int stepAfter)
    {
        using var game = TestGame.InTown(new GameSetup
        {
            StoryProgress = progress,
            TutorialStep = TutorialStep.UseSpecial,
            Edit = save => Array.ForEach(beaten, stage => save.save_stage_levelMemory[stage] = 2),
        });
        Assert.Equal(chapter is not null, game.IsOpen(UI_TYPE.UI_STORY));
        if (chapter is not null)
        {
            Assert.True(game.Shows(game.Text($"StoryChapter{chapter}")));
            game.Tap("Story2");
        }

        // Checked after a restart, so progress and tutorial step must have been saved.
        using var again = game.Relaunch();
        Assert.Equal((progressAfter, stepAfter), (SaveLoad.GetStoryProgress(), SaveLoad.GetTutorialHelp()));
    }

    [Fact]
    public void A_page_short_of_a_language_is_logged_and_the_rest_is_read()
    {
        using var game = TestGame.AtTitle();
        var story = new StoryDataBase();
        // The first page has three texts where four are expected. It is logged, yet its "b" still
        // answers in English, while Korean, the fourth text, gets "g" alone. The empty cell ends
        // the row, so "h.i.j.k" is not read.
        var errors = game.ExpectErrors(() => story.StartLoad(new MasterTable("story", "id,1,2,3,4\n1,a.b.c,d.e.f.g,,h.i.j.k\n")));
        Assert.Equal(["StorpyERRR  a.b.c"], errors);
        Assert.Equal(["b", "e"], story.GetStoryMsgList(1));
        SaveLoad.MySystemData.SetLanguage(LANGUAGE_TYPE.KOREAN);
        Assert.Equal(["g"], story.GetStoryMsgList(1));
    }

    /// <summary>Does whatever a new player is asked to do next, up to a number of times; answers how many it took.</summary>
    private static int PlayIntoTown(TestGame game, int limit)
    {
        game.Send(new InputEvent(InputKind.PointerDown));
        game.RunUntil(() => Scene.Name == GameScene.Name);
        game.Send(new InputEvent(InputKind.PointerUp));
        // A full run is cut off at 40 taps and fails with a description of the screen, so a player
        // stuck on one button cannot loop forever. A smaller limit is a wanted stop and is
        // returned as it is.
        for (var done = 0; done < Math.Min(limit, 40); done++)
        {
            game.Run(2.5);
            if (game.IsOpen(UI_TYPE.UI_HOME) && !game.HasDialog)
            {
                return done;
            }

            game.Tap(NextButton(game));
        }

        Assert.True(limit < 40, "The town was never reached: " + game.Describe());
        return limit;
    }

    /// <summary>
    /// The order matters: a dialog lies over whatever else is open and must be answered first.
    /// Skipping the story comes last, when neither a language button nor the start button is there.
    /// </summary>
    private static Button NextButton(TestGame game) =>
        game.HasDialog ? (game.Dialog.YesButton.IsActive ? game.Dialog.YesButton : game.Dialog.OkButton)
        : game.IsOpen(UI_TYPE.UI_PARTY_SELECT) ? NextPartyButton(game)
        : game.ButtonBearing("English") ?? game.ButtonBearing(game.Text("TitleMsg1")) ?? game.Find<UI_STORY>().SkipButton;

    /// <summary>
    /// Until the button that confirms the party appears, the number already chosen serves as the
    /// index of the next one: with two chosen, the third button is tapped.
    /// </summary>
    private static Button NextPartyButton(TestGame game) =>
        game.ButtonBearing(game.Text("partyUI4"))
        ?? game.Find<PartySelectButtonsManager>().Entity.GetInChildren<Button>()[game.Find<UI_PARTY_SELECT>().GetNowPartyList().Count(kind => kind != CHARA_KIND.NONE)];
}
