using Ferrowyn.Tools.Bench;

namespace Ferrowyn.Tools.Monkey;

/// <summary>Leaves the game on auto battle for hours, and compares its memory and its objects with those of the first hour.</summary>
public static class SoakCommand
{
    private const int StageId = 9;
    private const int PartyLevel = 60;
    private const double AllowedChange = 0.1;
    private const int FramesBetweenPictures = 30;

    public static void Run(Arguments arguments)
    {
        var party = Play.Playthrough.ParseParty(arguments.Text("party") ?? "0,1,2");
        using var game = TestGame.InBattle(StageId, new GameSetup { Party = party, AutoBattle = true, Edit = Train });

        // The party would soon be outgrown, and a defeat waits for the player.
        game.Manager.VictoryManagerBase.OnBattleVictory += stage => game.Manager.stageDataSaveLoad.ResetStage(stage.stageId, isFree: false);
        game.Stepped += DrawNowAndThen;

        var hours = Enumerable.Range(1, Math.Max(arguments.Number("hours", 8), 1)).Select(hour => PlayHour(game, hour)).ToList();
        var score = new Scorecard();
        score.Add("memory_vs_first_hour", hours[^1].Megabytes / hours[0].Megabytes, 1 - AllowedChange, 1 + AllowedChange);
        score.Add("objects_vs_first_hour", (double)hours[^1].Objects / hours[0].Objects, 1 - AllowedChange, 1 + AllowedChange);
        score.ThrowOnMisses();
    }

    private static (double Megabytes, int Objects) PlayHour(TestGame game, int hour)
    {
        var stages = game.Manager.stageDataSaveLoad;
        var winsBefore = stages.GetClearStageNum();
        game.Run(TimeSpan.SecondsPerHour);

        // Always at the same point of a round, so that the field holds the same things.
        game.WaitForScreen(UI_TYPE.UI_EXP_RESULT);
        var (megabytes, objects) = (GC.GetTotalMemory(forceFullCollection: true) / 1e6, game.LiveObjects);
        Console.WriteLine($"hour {hour}: {stages.GetClearStageNum() - winsBefore} wins, {objects} objects, {megabytes:0.00} MB managed, {Environment.WorkingSet / 1e6:0} MB resident");
        return (megabytes, objects);
    }

    /// <summary>Glyphs and pictures are only cached once they are drawn.</summary>
    private static void DrawNowAndThen()
    {
        if (Time.Frame % FramesBetweenPictures == 0)
        {
            SoftwareScreen.At(0.25f).DrawList.Build(0.25f);
        }
    }

    private static void Train(SaveSystemData save)
    {
        save.SetGameSpeed(1);
        Array.Fill(save.save_stage_levelMemory, PartyLevel);
        StartingSave.Grow(save, PartyLevel);
    }
}
