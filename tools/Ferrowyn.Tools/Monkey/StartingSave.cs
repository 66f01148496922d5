namespace Ferrowyn.Tools.Monkey;

/// <summary>A save that a run starts from. Without a setup there is none, and the game is new.</summary>
public sealed record StartingSave(string Name, GameSetup? Setup)
{
    public static StartingSave New { get; } = new("new", null);

    /// <summary>Two bosses are beaten, and there is something to spend.</summary>
    public static StartingSave Mid { get; } = new("mid", new GameSetup
    {
        Party = [CHARA_KIND.CHARA_BUDOUKA, CHARA_KIND.CHARA_SAMURAI, CHARA_KIND.CHARA_HIME],
        StoryProgress = (int)SaveStoryTool.STORY_PROGRESS.KUZIRA_END_CHECK,
        Edit = save =>
        {
            Grow(save, level: 18, gold: 400_000, crystals: 300);
            save.save_stage_levelMemory.AsSpan(1..6).Fill(15);
            save.save_stage_levelMemory.AsSpan(200..202).Fill(2);
            save.save_RaidStage.Add(150);
        },
    });

    /// <summary>The tale is told, and every stage is open.</summary>
    public static StartingSave Finished { get; } = new("finished", new GameSetup
    {
        Party = [CHARA_KIND.CHARA_PICHAN, CHARA_KIND.CHARA_MAHOU, CHARA_KIND.CHARA_SENSHI],
        StoryProgress = (int)SaveStoryTool.STORY_PROGRESS.ALL_BOSS_END,
        Edit = save =>
        {
            Grow(save, level: 120, gold: 90_000_000, crystals: 3000);
            Array.Fill(save.save_stage_levelMemory, 100);
            save.save_RaidStage.AddRange(Enumerable.Range(150, 8));
            save[SAVE_KIND.KIND_LOSE] = 4;
            foreach (var item in Enumerable.Range(1, 100))
            {
                save.AddSpecialItem(item, GameConst.SPECIAL_ITEM_LEVELUP);
            }
        },
    });

    /// <summary>The debug menu is on, and has left a party of one.</summary>
    public static StartingSave Debug { get; } = new("debug", Mid.Setup! with { Party = [CHARA_KIND.CHARA_BRAVER], Settings = new() { ["FERROWYN_DEBUG"] = "1" } });

    /// <summary>The three that a player can have, taking turns.</summary>
    public static StartingSave For(int seed) => new[] { Finished, New, Mid }[int.Abs(seed) % 3];

    public static StartingSave Named(string name) => Array.Find([New, Mid, Finished, Debug], save => save.Name == name)
        ?? throw new CheckFailedException($"--save takes new, mid, finished or debug, not \"{name}\".");

    /// <summary>Starts the game on a machine of its own that holds this save.</summary>
    public TestGame Launch(int seed) =>
        Setup is null ? TestGame.Launch(seed: seed) : TestGame.AtTitle(Setup with { Seed = seed, Language = (LANGUAGE_TYPE)(int.Abs(seed) % MsgDataManager.LANGUAGE_NUM) });

    private static void Grow(SaveSystemData save, int level, long gold, long crystals)
    {
        var levels = new CharaStatusSaveData(save);
        foreach (var job in CharacterTemplates.Kinds)
        {
            levels.Add_player_Exps(job, levels.GetNextExp(level));
            for (var skill = 0; skill < GameConst.MAX_SKILLNUM; skill++)
            {
                save.skill_Levels[(int)job, skill] = level / 2;
            }
        }

        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = gold;
        save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = crystals;
        save.saveDataValLong.AsSpan((int)SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1, SaveLoadMaterial.SkillBookKinds).Fill(level);
    }
}
