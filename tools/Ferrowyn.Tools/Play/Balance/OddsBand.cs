namespace Ferrowyn.Tools.Play;

/// <summary>A range of a stage's power as a multiple of the party's.</summary>
public sealed record OddsBand(string Name, double From, double To)
{
    /// <summary>Hardly a quest is raised further in one game.</summary>
    private const int MaxLevel = 40;

    /// <summary>The hard end of white.</summary>
    public static OddsBand White { get; } = new("white, 0.4 to 0.5", 0.4, 0.5);

    public static OddsBand Twice { get; } = new("twice, 2 to 2.3", 2, 2.3);

    public static IReadOnlyList<OddsBand> All { get; } = [White, new("yellow, 0.8 to 1", 0.8, 1), new("red, 1.3 to 1.6", 1.3, 1.6), Twice];

    public bool Holds(double odds) => odds >= From && odds < To;

    /// <summary>A trial of every open quest, and of every boss, that this party can meet at these odds.</summary>
    public List<Trial> TrialsFor(Milestone party)
    {
        using var game = Trial.Resume(party);
        return
        [
            .. from stage in StageDataBaseManager.main.StageList
               where stage.StageLvOpen.IsMet || stage.rank == STAGE_RANK.BOSS
               from level in Enumerable.Range(1, stage.rank == STAGE_RANK.BOSS ? 1 : MaxLevel).Where(level => Holds(PowerAt(stage, level) / party.PartyPower)).Take(1)
               select new Trial(party, stage.stageId, level),
        ];
    }

    private static double PowerAt(StageDataBase stage, int level)
    {
        SaveLoad.MySystemData.save_stage_level[stage.stageId] = level;
        return BattleRecord.PowerOf(stage);
    }
}
