using static Ferrowyn.Game.Core.SaveStoryTool.STORY_PROGRESS;

namespace Ferrowyn.Tools.Monkey;

/// <summary>A kind of save that a run starts from; its party, language and chapter are left to chance.</summary>
public sealed class StartingSave(string name, Func<Random, GameSetup?> draw)
{
    /// <summary>A stage level that no party of these saves survives, so that the monkey also loses.</summary>
    private const int HopelessLevel = 2000;

    public static StartingSave New { get; } = new("new", _ => null);

    public static StartingSave Mid { get; } = new("mid", MidGame);

    public static StartingSave Finished { get; } = new("finished", random => After(bosses: 6, level: 120, random));

    /// <summary>A party of one, as the debug menu leaves it.</summary>
    public static StartingSave Solo { get; } = new("solo", random => MidGame(random) with { Party = [CHARA_KIND.CHARA_BRAVER] });

    public string Name => name;

    /// <summary>The three that a player can have, taking turns.</summary>
    public static StartingSave For(int seed) => new[] { Finished, New, Mid }[int.Abs(seed % 3)];

    public static StartingSave Named(string name) => Array.Find([New, Mid, Finished, Solo], save => save.Name == name)
        ?? throw new CheckFailedException($"--save takes new, mid, finished or solo, not \"{name}\".");

    /// <summary>How such a save is set up; null for a new game.</summary>
    public GameSetup? Setup(Random random) => draw(random);

    /// <summary>Starts the game on a machine of its own that holds such a save.</summary>
    public TestGame Launch(Random random) => draw(random) is { } setup ? TestGame.AtTitle(setup) : TestGame.Launch(seed: random.Next());

    private static GameSetup MidGame(Random random)
    {
        var bosses = random.Next(1, 5);
        return After(bosses, level: 15 * bosses, random);
    }

    /// <summary>So many of the story's bosses are beaten, and the next is open.</summary>
    private static GameSetup After(int bosses, int level, Random random) => new()
    {
        Seed = random.Next(),
        Language = (LANGUAGE_TYPE)random.Next(MsgDataManager.LANGUAGE_NUM),
        Party = [.. CharacterTemplates.Kinds.OrderBy(_ => random.Next()).Take(GameConst.PARTY_PLAYER_MAX)],
        StoryProgress = (int)SLIME_KING_END_CHECK + bosses,
        AutoBattle = random.Next(2) == 0,
        Edit = save =>
        {
            Grow(save, level);
            Conquer(save, bosses, level);
            save[SAVE_KIND.KIND_LOSE] = random.Next(8);
        },
    };

    private static void Conquer(SaveSystemData save, int bosses, int level)
    {
        var best = save.save_stage_levelMemory.AsSpan();
        best[1..Math.Min(2 * bosses + 3, 11)].Fill(level);
        best.Slice(StoryManager.FIRST_BOSS_ID, bosses).Fill(2);
        var rematches = Enumerable.Range(150, bosses > 5 ? 8 : bosses).ToList();
        save.save_RaidStage.AddRange(rematches);
        rematches.ForEach(stage => save.save_stage_levelMemory[stage] = level);
        foreach (var stage in (int[])[2, 3, 150])
        {
            save.save_stage_level[stage] = best[stage] = HopelessLevel;
        }
    }

    /// <summary>Gives every job a level and its skills, and the party things to wear and to spend.</summary>
    internal static void Grow(SaveSystemData save, int level)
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

        foreach (var item in Enumerable.Range(1, Math.Min(level, 100)))
        {
            save.AddSpecialItem(item, GameConst.SPECIAL_ITEM_LEVELUP);
        }

        save[SAVE_LONG_KIND.KIND_LONG_GOLD] = 100L * level * level * level;
        save[SAVE_LONG_KIND.KIND_LONG_CRISTAL] = 10 * level;
        save.saveDataValLong.AsSpan((int)SAVE_LONG_KIND.KIND_LONG_SKILL_BOCK1, SaveLoadMaterial.SkillBookKinds).Fill(level);
    }
}
