/*
 * Plays whole games with the bot, prints what they measured as tables, and gathers each missed
 * target in a list that Run throws only at the end, so that one miss does not hide the later
 * tables. Run measures the tutorial first, then has MeasureCampaign play one game per seed. The
 * chronicles of those games feed the boss table and MeasureColours, which both send saved parties
 * into extra battles through Fight. Those battles start from the milestones' saves, so the
 * campaign has to be played to its goal before them.
 */
namespace Ferrowyn.Tools.Play;

/// <summary>Measures the campaign with the bot, prints the tables of docs/content.md, and fails if a target is missed.</summary>
public sealed class BalanceCommand(bool showsBattles)
{
    /// <summary>
    /// Per game: five games make 20 tries against a boss.
    /// </summary>
    private const int TriesPerBoss = 4;
    private const double WhiteWinsAtLeast = 0.98;
    private const double WhiteWinsOverall = 0.95;
    private const double TwiceWinsBelow = 0.5;

    private static readonly TimeSpan ShortestGame = TimeSpan.FromHours(2);
    private static readonly TimeSpan LongestLull = TimeSpan.FromMinutes(30);
    /// <summary>
    /// The ids must stay consecutive and in story order, because BossRow takes the boss before as
    /// the id less one.
    /// </summary>
    private static readonly int[] StoryBosses = [200, 201, 202, 203, 204, 205];
    private static readonly int[] ExtraBosses = [220, 221, 206];

    /// <summary>Between them these parties field every job at least twice.</summary>
    private static readonly string[] Parties = ["0,1,2", "3,4,5", "6,0,3", "1,4,6", "2,5,6"];

    private readonly List<string> misses = [];

    public static void Run(Arguments arguments)
    {
        var command = new BalanceCommand(arguments.Text("show") == "battles");
        var goal = Goal.Named(arguments.Text("until") ?? Goal.Extras.Name);
        // Zero stands for all the games. Any other number is the seed of the one game to play, and
        // also skips the tutorial.
        var only = arguments.Number("game", 0);
        if (only == 0)
        {
            MeasureTutorial();
        }

        if (goal != Goal.Tutorial)
        {
            var seeds = only == 0 ? Enumerable.Range(1, Parties.Length) : [only];
            // Seeds count from 1 and wrap around the parties: seed 7 gives (7 - 1) % 5 = 1, the
            // second party, "3,4,5". Asking for one seed from 1 to 5 therefore repeats that game
            // of the full run with the same party.
            command.MeasureCampaign([.. seeds.Select(seed => new Playthrough(seed, Playthrough.ParseParty(Parties[(seed - 1) % Parties.Length])))], goal);
        }

        if (command.misses.Count > 0)
        {
            throw new CheckFailedException(string.Join('\n', command.misses));
        }
    }

    private static void MeasureTutorial()
    {
        // The list makes each tutorial play once; without it, the later queries would play them
        // all again.
        var played = Playthrough.AllParties.Select((party, index) => new Playthrough(index + 1, party).Play(Goal.Tutorial)).ToList();
        // Sorted, so that the first, middle and last entries are the quickest, median and slowest.
        // With an even count the median is the later of the middle two.
        var times = played.Select(game => game.Elapsed).Order().ToList();
        MarkdownTable.Print(
            "The tutorial, from the first start to the chapter after the first boss:",
            ["Parties", "Quickest", "Median", "Slowest", "Battles won"],
            [[$"{played.Count}", .. new[] { times[0], times[times.Count / 2], times[^1] }.Select(time => $"{time:m\\:ss} min"), Tally(played.SelectMany(game => game.Battles))]]);
    }

    private static string Tally(IEnumerable<BattleRecord> battles) => $"{battles.Count(battle => battle.Won)} of {battles.Count()}";

    /// <summary>
    /// Needs at least one battle, as Average throws on an empty sequence; Row checks the count
    /// before it asks.
    /// </summary>
    private static double WinRate(IEnumerable<BattleRecord> battles) => battles.Average(battle => battle.Won ? 1.0 : 0);

    /// <summary>
    /// Whole hours are not wrapped at a day, and seconds are cut off: 26 hours, 5 minutes and 50
    /// seconds gives 26:05.
    /// </summary>
    private static string Hours(TimeSpan time) => $"{(int)time.TotalHours}:{time.Minutes:00}";

    private void MeasureCampaign(List<Playthrough> playthroughs, Goal goal)
    {
        // ConvertAll plays the games at once and in order, so a game and its playthrough share an
        // index, which the Zip below relies on. The handlers are attached as each game is played,
        // so the lines appear during the long run.
        var games = playthroughs.ConvertAll(playthrough => playthrough.Play(goal, chronicle =>
        {
            chronicle.Reached += milestone => Show(milestone);
            chronicle.Fought += battle => Show(battle);
        }));
        // The extra bosses are looked up only when the goal is to fell them, because Find throws
        // for a boss that never fell.
        int[] bosses = goal == Goal.Extras ? [.. StoryBosses, .. ExtraBosses] : StoryBosses;

        MarkdownTable.Print(
            "Each game's hours, and the hour in which each boss fell:",
            ["Seed", "Party", "Ending", "Longest lull", .. bosses.Select(boss => $"{boss}"), "Battles won"],
            playthroughs.Zip(games, (playthrough, game) => (string[])
            [
                $"{playthrough.Seed}", playthrough.PartyNumbers, Hours(game.Ending.Time), $"{game.LongestLull.TotalMinutes:F0} min",
                .. bosses.Select(boss => Hours(game.Find(Milestone.Kind.Felled, boss).Time)), Tally(game.Battles),
            ]));
        Expect(games.TrueForAll(game => game.Ending.Time >= ShortestGame && game.Ending.Time <= Goal.Ending.Limit), "A game was too short or too long.");
        Expect(games.TrueForAll(game => game.LongestLull <= LongestLull), "A game went too long without anything new.");

        MarkdownTable.Print(
            "The bosses, and how the party that had just felled the story's boss before fares against each:",
            ["Boss", "Power", "Party's power at its fall", "Party's level", "The bot's wins", "Wins without growing"],
            [.. bosses.Select(boss => BossRow(boss, games))]);
        MeasureColours(games);
    }

    private string[] BossRow(int boss, List<Chronicle> games)
    {
        var falls = games.ConvertAll(game => game.Find(Milestone.Kind.Felled, boss));
        // Includes the battles that were lost before the boss fell, so the tally shows how many
        // attempts it took.
        var fights = games.SelectMany(game => game.Battles).Where(battle => battle.StageId == boss).ToList();
        // The Where ignores the game and acts as a switch: the first story boss has none before it
        // and the extra ones do not follow in line, so they get an empty list and a blank cell.
        // For 203, each game's party is taken from the moment 202 fell and sent in with seeds 1 to
        // 4.
        var ungrown = games.Where(_ => StoryBosses[1..].Contains(boss))
            .SelectMany(game => Enumerable.Range(1, TriesPerBoss).Select(seed => Fight(new Trial(game.Find(Milestone.Kind.Felled, boss - 1), boss), seed)))
            .ToList();
        // A single win is a miss. An empty list passes.
        Expect(!ungrown.Exists(battle => battle.Won), $"Boss {boss} fell to a party that had not grown.");
        return
        [
            $"{boss} {falls[0].Name}", $"{fights[0].StagePower}", $"{falls.Min(fall => fall.PartyPower)} to {falls.Max(fall => fall.PartyPower)}",
            $"{falls.Min(fall => fall.PartyLevel)} to {falls.Max(fall => fall.PartyLevel)}", Tally(fights), ungrown.Count > 0 ? Tally(ungrown) : "",
        ];
    }

    private void MeasureColours(List<Chronicle> games)
    {
        // The colours guide a player through the story; after its ending, quests raised far beyond their first levels
        // shoot much harder than their power says, so that stretch is measured on its own.
        var parties = games.SelectMany(game => game.Milestones
                .Where(milestone => milestone.What != Milestone.Kind.Chapter)
                .DistinctBy(milestone => milestone.Time)
                .Select(milestone => (Party: milestone, AfterEnding: milestone.Time > game.Ending.Time)))
            .ToList();
        // A party that has just felled a boss tries every stage that the band offers; other
        // parties try only stage ids from 200 up. Milestones that share a time were reduced to the
        // first, and the chronicle notes a fall before the stages it opens, so the fall is the one
        // kept. Each trial's place in its band is its seed, which keeps runs repeatable. The lists
        // make the battles happen here, once, and the tables only regroup them.
        var results = OddsBand.All.ToDictionary(band => band, band => parties
            .SelectMany(each => band.TrialsFor(each.Party)
                .Where(trial => each.Party.What == Milestone.Kind.Felled || trial.StageId >= StoryBosses[0])
                .Select(trial => (Trial: trial, each.AfterEnding)))
            .Select((each, seed) => (Battle: Fight(each.Trial, seed), each.AfterEnding))
            .ToList());

        foreach (var afterEnding in (bool[])[false, true])
        {
            MarkdownTable.Print(
                afterEnding ? "The same, after the ending:" : "Battles won up to the ending, by the stage's power as a multiple of the party's:",
                ["Power", "Story", "Training", "Revenge", "Boss", "All"],
                results.Select(band => Row(band.Key, [.. band.Value.Where(each => each.AfterEnding == afterEnding).Select(each => each.Battle)])));
        }

        var all = results.ToDictionary(band => band.Key, band => band.Value.ConvertAll(each => each.Battle));
        MarkdownTable.Print("The whole game:", ["Power", "Story", "Training", "Revenge", "Boss", "All"], all.Select(band => Row(band.Key, band.Value)));
        // White is held to two targets: 98% of the battles up to the ending, and 95% once the
        // harder stretch after it is mixed in.
        Expect(WinRate(results[OddsBand.White].Where(each => !each.AfterEnding).Select(each => each.Battle)) >= WhiteWinsAtLeast, "White stages are lost too often before the ending.");
        Expect(WinRate(all[OddsBand.White]) >= WhiteWinsOverall, "White stages are lost too often.");
        Expect(WinRate(all[OddsBand.Twice]) < TwiceWinsBelow, "Stages at twice the party's power are won too often.");
    }

    /// <summary>
    /// Enum.GetValues goes by value, so the rank columns follow STAGE_RANK and the headings in
    /// MeasureColours must keep the same order. A band without battles gets a blank instead of a
    /// rate.
    /// </summary>
    private static string[] Row(OddsBand band, List<BattleRecord> battles) =>
    [
        band.Name, .. Enum.GetValues<STAGE_RANK>().Select(rank => Tally(battles.Where(battle => battle.Rank == rank))),
        battles.Count > 0 ? $"{WinRate(battles):P0}" : "",
    ];

    private BattleRecord Fight(Trial trial, int seed)
    {
        // Each trial resumes a game of its own from the milestone's save, so no battle changes the
        // party for the next.
        var battle = trial.Fight(seed);
        Show($"trial: {battle}");
        return battle;
    }

    private void Show(object line)
    {
        if (showsBattles)
        {
            Console.WriteLine(line);
        }
    }

    /// <summary>
    /// Notes a miss and carries on; only Run turns the misses into a failure.
    /// </summary>
    private void Expect(bool holds, string otherwise)
    {
        if (!holds)
        {
            misses.Add(otherwise);
        }
    }
}
