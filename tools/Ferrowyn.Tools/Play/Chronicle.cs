/*
 * Follows one game by handling its Stepped event, and turns changes of state into battles and
 * milestones. Each step first looks for a new chapter, then for a battle that begins or ends; the
 * end of a battle can add a felled boss and newly opened stages. Milestones carry the stored save,
 * so that a trial can later resume from them.
 */
namespace Ferrowyn.Tools.Play;

/// <summary>Looks over the bot's shoulder, and into the save, and writes down each battle and milestone.</summary>
public sealed class Chronicle
{
    private readonly TestGame game;
    private readonly DateTimeOffset start;
    private readonly HashSet<int> openStages = [];
    private BattleRecord? running;
    /// <summary>
    /// Only progress beyond this value is noted, so the first milestone is a chapter after it.
    /// </summary>
    private int chapter = (int)SaveStoryTool.STORY_PROGRESS.PARTY_SETTING_NEXT;

    public Chronicle(TestGame game)
    {
        this.game = game;
        start = game.Clock.GetUtcNow();
        game.Stepped += Observe;
    }

    public event Action<Milestone>? Reached;

    public event Action<BattleRecord>? Fought;

    public List<Milestone> Milestones { get; } = [];

    public List<BattleRecord> Battles { get; } = [];

    public TimeSpan Elapsed => game.Clock.GetUtcNow() - start;

    public Milestone Ending => Find(Milestone.Kind.Chapter, (int)SaveStoryTool.STORY_PROGRESS.ALL_BOSS_END);

    /// <summary>The longest time before the ending in which no stage, boss or chapter opened.</summary>
    public TimeSpan LongestLull
    {
        get
        {
            // Falls are left out, as they open nothing by themselves. News at 0:10, 0:25 and 1:05
            // gives gaps of 15 and 40 minutes, so 40. It needs a reached ending and at least two
            // pieces of news, or it throws.
            var news = Milestones.Where(milestone => milestone.What != Milestone.Kind.Felled && milestone.Time <= Ending.Time).ToList();
            return news.Zip(news.Skip(1), (before, after) => after.Time - before.Time).Max();
        }
    }

    /// <summary>
    /// Throws if there is no such milestone.
    /// </summary>
    public Milestone Find(Milestone.Kind what, int id) => Milestones.First(milestone => milestone.What == what && milestone.Id == id);

    private void Observe()
    {
        if (SaveLoad.GetStoryProgress() > chapter)
        {
            chapter = SaveLoad.GetStoryProgress();
            Note(Milestone.Kind.Chapter, chapter, "");
            // Stages that open along with a chapter count as known from here on, and get no
            // milestone of their own.
            openStages.UnionWith(StageDataBaseManager.main.StageList.Where(stage => stage.StageLvOpen.IsMet).Select(stage => stage.stageId));
        }

        // Battles before the first noted chapter are not recorded.
        if (Milestones.Count == 0)
        {
            return;
        }

        // A boss's introduction and the battle after it are one fight: the record is made at
        // whichever comes first, and kept until victory or defeat.
        if (running is null && game.State is GAME_SCENE.BATTLE_SCENE or GAME_SCENE.BOSS_FIRST)
        {
            running = BattleRecord.Starting();
        }
        else if (running is not null && game.State is GAME_SCENE.VICTORY_SCENE or GAME_SCENE.GAMEOVER_SCENE)
        {
            NoteOutcome(running.Ended());
            running = null;
        }
    }

    private void NoteOutcome(BattleRecord battle)
    {
        Battles.Add(battle);
        Fought?.Invoke(battle);
        if (battle is { Won: true, Rank: STAGE_RANK.BOSS })
        {
            Note(Milestone.Kind.Felled, battle.StageId, StageDataBaseManager.main.getNowSelStage().GetName());
        }

        // Add returns false for a stage already known, so each is noted once.
        foreach (var stage in StageDataBaseManager.main.StageList.Where(stage => stage.StageLvOpen.IsMet && openStages.Add(stage.stageId)))
        {
            Note(Milestone.Kind.Opened, stage.stageId, stage.GetName());
        }
    }

    private void Note(Milestone.Kind what, int id, string name)
    {
        // The average is cut, not rounded: levels 10, 11 and 11 give 10.
        var level = (int)SaveLoad.Get_Party_ListAll().Average(GameManager.main.charaStatusSaveData.Get_player_Levels);
        Milestones.Add(new Milestone(what, id, name, Elapsed, SaveLoad.CalculationBattlePoint(), level, game.Host.Store.Entries[SaveSystemData.THIS_TAG]));
        Reached?.Invoke(Milestones[^1]);
    }
}
