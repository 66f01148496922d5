/*
 * Drives the tutorial with a Bot that plays until a condition holds, within the tutorial's time
 * limit, while the tests step in with back keys, restarts, purchases, retreats and defeats. The
 * game field is replaced in the middle of some tests, so PlayUntil builds a new Bot for the
 * current game on each call.
 */
using Ferrowyn.Tools.Play;

namespace Ferrowyn.Tests.Play;

/// <summary>The bot plays the tutorial, and has to finish it after each wrong turn that a new player might take.</summary>
public sealed class TutorialPlayTests : IDisposable
{
    private static readonly CHARA_KIND[] Party = [CHARA_KIND.CHARA_BRAVER, CHARA_KIND.CHARA_MAHOU, CHARA_KIND.CHARA_SENSHI];

    private TestGame game = TestGame.NewGame();

    private static int Step => SaveLoad.GetTutorialHelp();

    /// <summary>
    /// The "or" belongs to the pattern, so the dialog check applies to both scenes: a boss fight
    /// behind a dialog does not count as fighting yet.
    /// </summary>
    private bool IsFighting => game.State is GAME_SCENE.BATTLE_SCENE or GAME_SCENE.BOSS_SCENE && !game.HasDialog;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Each party's index in the list is its seed, so a failing party can be played again exactly.
    /// </summary>
    [Fact]
    public void Every_party_finishes_without_a_defeat() => Assert.All(Playthrough.AllParties, (party, seed) =>
        Assert.All(new Playthrough(seed, party).Play(Goal.Tutorial).Battles, battle => Assert.True(battle.Won, $"{battle}")));

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void It_can_be_finished_after_back_keys_on_every_screen(int presses) => FinishDespite(() =>
    {
        for (var i = 0; i < presses; i++)
        {
            game.PressBack();
            game.Run(0.3);
        }
    });

    [Fact]
    public void It_can_be_finished_after_quitting_on_every_screen_of_every_step() => FinishDespite(() => game = game.Relaunch());

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void It_can_be_finished_after_spending_the_gold_on_skill_rows(int members)
    {
        PlayUntil(() => game.All<CustomChara>().Count > 0);
        for (var slot = 0; slot < members; slot++)
        {
            game.TapNamed($"Member{slot}");
            game.Tap(game.All<SkillRow>()[0].LevelUpButton);
            Assert.Equal(2, SaveLoad.get_skill_Level(Party[slot], 0));
        }

        PlayUntil(Goal.Tutorial.IsReached);
    }

    [Theory]
    [InlineData(TutorialStep.PickTarget)]
    [InlineData(TutorialStep.FillSpecial)]
    [InlineData(TutorialStep.UseSpecial)]
    [InlineData(TutorialStep.WinBattle)]
    [InlineData(TutorialStep.FightBoss)]
    public void It_can_be_finished_after_retreating_and_after_losing(int step)
    {
        FightUntil(step);
        game.Tap("BattleEscape1");
        game.Tap("DialogYes");
        PlayUntil(Goal.Tutorial.IsReached);

        game = TestGame.NewGame();
        FightUntil(step);
        for (var defeats = 1; defeats <= 6; defeats++)
        {
            PlayUntil(() => IsFighting);
            game.LoseNow();
            // Waiting for the defeat to be counted keeps the next round from losing the same
            // battle twice.
            PlayUntil(() => SaveLoad.GetLose() == defeats);
        }

        PlayUntil(Goal.Tutorial.IsReached);
    }

    private void PlayUntil(Func<bool> goal) => new Bot(game, Party).PlayUntil(goal, Goal.Tutorial.Limit);

    /// <summary>A tap on a dialog would also touch the field and end the step, so the back key answers it.</summary>
    private void FightUntil(int step)
    {
        PlayUntil(() => Step == step && game.State is GAME_SCENE.BATTLE_SCENE or GAME_SCENE.BOSS_SCENE);
        if (game.HasDialog)
        {
            game.PressBack();
        }
    }

    /// <summary>Plays one game for each situation that the tutorial passes through, and takes the wrong turn there.</summary>
    private void FinishDespite(Action wrongTurn)
    {
        HashSet<string> tried = [];
        for (var isNew = true; isNew;)
        {
            game = TestGame.NewGame();
            // Add has to run first, because it also sets isNew. The first game stops at its first
            // situation, the second passes that one and stops at the next, and so on. A game that
            // reaches the tutorial's end with nothing new leaves isNew false, which ends the loop
            // after that round.
            PlayUntil(() => (isNew = tried.Add(Situation())) || Goal.Tutorial.IsReached());
            wrongTurn();
            PlayUntil(Goal.Tutorial.IsReached);
        }

        // This guards against a loop that ended too early: each step but 8 must have been met. The
        // colon keeps step 1 from being satisfied by "10:".
        Assert.All(Enumerable.Range(0, TutorialStep.Done).Except([8]), step => Assert.Contains(tried, situation => situation.StartsWith($"{step}:", StringComparison.Ordinal)));
    }

    private string Situation() =>
        $"{Step}: {SaveStoryTool.Progress} {game.State} {(game.HasDialog ? game.Dialog.Title : "")} {string.Join(' ', game.All<UIBase>().Select(screen => screen.type))}";
}
