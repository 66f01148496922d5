namespace Ferrowyn.Tools.Play;

/// <summary>A battle that the bot would not have picked: the party of some milestone is sent straight to a stage.</summary>
public sealed record Trial(Milestone Party, int StageId, int Level = 1)
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(10);

    public static TestGame Resume(Milestone milestone, int seed = 1)
    {
        var game = TestGame.Launch(new HeadlessHost { Store = { Entries = { [SaveSystemData.THIS_TAG] = milestone.Save } } }, seed);
        game.LeaveTitle();
        return game;
    }

    public BattleRecord Fight(int seed)
    {
        using var game = Resume(Party, seed);
        SaveLoad.MySystemData.save_stage_level[StageId] = Level;
        game.StartStage(StageId);
        var battle = BattleRecord.Starting();
        new Bot(game, SaveLoad.Get_Party_ListAll()).PlayUntil(() => game.State is GAME_SCENE.VICTORY_SCENE or GAME_SCENE.GAMEOVER_SCENE, Limit);
        return battle.Ended();
    }
}
