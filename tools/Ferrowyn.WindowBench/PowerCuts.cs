using System.Diagnostics;

namespace Ferrowyn.WindowBench;

/// <summary>
/// Kills the built executable again and again, without warning, while it plays into an auto battle and saves on the way,
/// and checks after every cut that the save on disk still loads, both here and in the next start of the game.
/// </summary>
internal sealed class PowerCuts(VirtualDesktop desktop, string executable)
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Enough for the clicks into a battle and its first victories.</summary>
    private static readonly TimeSpan LongestLife = TimeSpan.FromSeconds(40);

    /// <summary>Long enough for the game to load its save and show its title.</summary>
    private static readonly TimeSpan TitleLength = TimeSpan.FromSeconds(4);

    private static readonly string SaveName = Uri.EscapeDataString(SaveSystemData.THIS_TAG) + ".txt";

    private enum Moment
    {
        /// <summary>At any time while the game starts, walks to a quest or fights.</summary>
        AtRandom,

        /// <summary>As soon as a new save is seen being written.</summary>
        WhileWriting,

        /// <summary>A few milliseconds after a save has taken the place of the old one.</summary>
        JustAfterWriting,
    }

    public void Measure(int times, Scorecard card)
    {
        var battle = Rehearsal.Battle(desktop);
        var folder = battle.Folder;
        var savePath = Path.Combine(folder, SaveName);
        var random = new Random(times);
        var (cutWhileWriting, cutMidWrite) = (0, 0);
        var savesSeen = new HashSet<string>();
        var unloadable = new List<string>();
        for (var cut = 0; cut < times; cut++)
        {
            var game = desktop.StartGame(executable, folder);
            var moment = (Moment)(cut % 3);
            var (sawWrite, wasWriting) = PlayUntilCut(game, moment, battle, savePath, random);
            cutWhileWriting += wasWriting ? 1 : 0;
            game.Kill();
            game.WaitForExit();
            cutMidWrite += File.Exists(savePath + ".tmp") && File.GetLastWriteTimeUtc(savePath + ".tmp") > File.GetLastWriteTimeUtc(savePath) ? 1 : 0;
            Await(() => !desktop.ShowsPicture, "the window close");

            // The game writes its errors here; an unreadable save is one of them.
            var errors = game.StandardError.ReadToEnd();
            var fault = errors.Length > 0 ? errors.Trim() : LoadFault(folder, savePath);
            if (fault is not null)
            {
                unloadable.Add($"cut {cut + 1} ({moment}{(sawWrite ? "" : ", no save seen")}): {fault}");
            }
            else
            {
                savesSeen.Add(File.ReadAllText(savePath));
            }
        }

        CheckLastCutStarts(folder);
        card.Add("power_cuts", times);
        card.Add("cuts_while_writing", cutWhileWriting);
        card.Add("cuts_that_left_half_a_file", cutMidWrite);
        card.Add("different_saves_left", savesSeen.Count, atLeast: 2);
        card.Add("unloadable_saves", unloadable.Count, atMost: 0);
        foreach (var fault in unloadable)
        {
            Console.Error.WriteLine(fault);
        }
    }

    /// <summary>What is wrong with the save that a cut left, if anything.</summary>
    private static string? LoadFault(string folder, string savePath)
    {
        if (Directory.EnumerateFiles(folder, "*_unreadable_*").FirstOrDefault() is { } aside)
        {
            return $"the game put an unreadable save aside as {Path.GetFileName(aside)}";
        }

        try
        {
            var save = SaveFormat.Read(Convert.FromBase64String(File.ReadAllText(savePath)));
            return save.varsion == SaveSystemData.NOW_VERSION ? null : $"the save is of version {save.varsion}";
        }
        catch (Exception error)
        {
            return $"the save does not load: {error.Message}";
        }
    }

    /// <summary>Clicks its way into a battle until the moment comes; answers whether a save was written, and whether one was being written at the cut.</summary>
    private (bool SawWrite, bool WasWriting) PlayUntilCut(Process game, Moment moment, Rehearsal battle, string savePath, Random random)
    {
        var temporary = savePath + ".tmp";
        var lastSave = File.GetLastWriteTimeUtc(savePath);
        var started = DateTime.UtcNow;
        Await(() => desktop.ShowsPicture || game.HasExited, "the first picture");
        var window = Rehearsal.Window(desktop);
        var randomCut = LongestLife * random.NextDouble();
        var nextClick = 0;
        DateTime? cutAt = null;
        for (var clock = Stopwatch.StartNew(); !game.HasExited; Thread.Yield())
        {
            var writing = File.Exists(temporary) && File.GetLastWriteTimeUtc(temporary) > started;
            var saved = File.GetLastWriteTimeUtc(savePath) != lastSave;
            var due = moment switch
            {
                Moment.AtRandom => clock.Elapsed > randomCut,
                Moment.WhileWriting => writing,
                _ => saved && (cutAt ??= DateTime.UtcNow.AddMilliseconds(random.Next(30))) <= DateTime.UtcNow,
            };
            if (due || clock.Elapsed > LongestLife)
            {
                return (saved || writing, writing);
            }

            nextClick = battle.GiveDue(desktop, window, clock.Elapsed, nextClick);
        }

        throw new CheckFailedException($"The game ended by itself: {game.StandardError.ReadToEnd()}");
    }

    /// <summary>Starts the game once more on what the last cut left, and lets it reach its title.</summary>
    private void CheckLastCutStarts(string folder)
    {
        var game = desktop.StartGame(executable, folder);
        Await(() => desktop.ShowsPicture || game.HasExited, "the first picture after the last cut");
        Thread.Sleep(TitleLength);
        game.Kill();
        game.WaitForExit();
        Await(() => !desktop.ShowsPicture, "the window close");
        if (game.StandardError.ReadToEnd() is { Length: > 0 } errors)
        {
            throw new CheckFailedException(errors);
        }
    }

    private static void Await(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (clock.Elapsed > Patience)
            {
                throw new CheckFailedException($"Never saw {what}.");
            }
        }
    }
}
