/*
 * Presses the buttons of the debug menu in turn and checks what each leaves behind in the save,
 * the device or the scene. The menu exists when FERROWYN_DEBUG is set, which Debugging does and
 * the first test leaves undone. A fresh game is started for each button, so no press can lean on
 * an earlier one.
 */
namespace Ferrowyn.Tests.Core;

public sealed class DebugMenuTests
{
    private static GameSetup Debugging => new() { Settings = { ["FERROWYN_DEBUG"] = "1" } };

    /// <summary>
    /// Read anew at each use, so the conditions below can be built before a game exists and still
    /// see the save of the one then running.
    /// </summary>
    private static SaveSystemData Save => SaveLoad.MySystemData;

    [Fact]
    public void Without_the_switch_there_is_no_menu()
    {
        using var game = TestGame.InTown();
        Assert.Empty(Scene.Root.GetInChildren<DebugTitle>(includeInactive: true));
    }

    [Fact]
    public void Every_button_does_what_it_says()
    {
        // Paired with the buttons by position: entry 0 belongs to the first button found under the
        // menu. A new button needs its entry at the same place, or the count check fails.
        Func<bool>[] outcomes =
        [
            () => SaveLoad.GetStoryProgress() == 0,
            () => SaveLoad.MaterialData.GetSkillBock(4) == 10,
            () => SaveLoad.GetStoryProgress() == 6,
            () => SaveLoad.get_skill_Level(CHARA_KIND.CHARA_PICHAN, 3) >= 1,
            () => Save.save_stage_levelMemory[5] == 21,
            () => Save.save_stage_level[5] == 11,
            () => (Save.save_stage_levelMemory[203], Save.save_stage_levelMemory[9]) == (2, 11),
            () => (Save.save_stage_levelMemory[204], Save.save_stage_levelMemory[7]) == (0, 11),
            () => Device.Notifications.Pending is [{ Title: "Title" }],
            () => Save.party_List is [CHARA_KIND.CHARA_BRAVER, CHARA_KIND.NONE, CHARA_KIND.NONE],
            () => Save.party_List is [CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.NONE, CHARA_KIND.NONE],
            () => GameManager.main.specialItemDataBase.GetAllItemPercent() >= 100,
            () => Save.GetSpecialItemDataMax() == 0,
            () => Save.save_RandomStage.Count == 3,
            () => Save[SAVE_KIND.KIND_STAGE_CLEAR] == 1000,
            () => Save.player_Levels[6] > 100,
            () => SaveLoad.MaterialData.GetCristal() == 2000,
            () => Save[SAVE_LONG_KIND.KIND_LONG_MOVIE_SHOW_TIMER] == 0,
            () => Save.save_stage_levelMemory[150] == 15,
            () => Save.save_stage_levelMemory[154] == 16,
            () => SaveLoad.GetTutorialHelp() == 11,
            () => Library.DebugMsg.Contains(RankingEndpoints.Test),
            () => Library.DebugMsg.Length == 0,
            () => Scene.Root.GetInChildren<DebugTitle>().Count == 0,
        ];
        foreach (var (index, outcome) in outcomes.Index())
        {
            // The setup gives the buttons that clear or advance something a state to work on. Item
            // 1, for example, keeps GetSpecialItemDataMax from being 0 before its button is
            // tapped.
            using var game = TestGame.InTown(Debugging with { TutorialStep = 10, Edit = save => save.AddSpecialItem(1, 100) });
            SaveLoad.MaterialData.SetMovieShowTime();
            SaveLoad.SetTutorialFirstHelp(10);
            var buttons = game.Find<DebugTitle>().Entity.GetInChildren<Button>();
            Assert.Equal(outcomes.Length, buttons.Count);
            // A condition that already holds would pass without the button doing anything, so it
            // must be false first.
            Assert.False(outcome(), $"Button {index} has nothing to do.");
            game.Tap(buttons[index]);
            game.Run(1);
            Assert.True(outcome(), $"Button {index} did not do its work.");
        }
    }
}
