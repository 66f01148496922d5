/*
 * Plays one seed in stretches of random moods, and checks after each that ordinary taps still
 * work. Play alternates PlayUntil, which moves and pauses mood by mood, with FindTheWay, which
 * follows the Guide to town and then into a quest. Every launched game must pass through TakeOver,
 * which swaps game, paws and guide together and hooks the frame counter. The random source, trail,
 * coverage and frame count carry on across relaunches.
 */
using System.Diagnostics.CodeAnalysis;

namespace Ferrowyn.Tools.Monkey;

/// <summary>One seed's worth of random play. Every few minutes, and at the end, ordinary taps must still reach town and start a quest.</summary>
public sealed class MonkeyRun
{
    private const double MinutesBetweenChecks = 4;
    private const double MinutesToFindTheWay = 10;
    private const int MoodsPerRelaunch = 25;

    private readonly StartingSave save;
    private readonly Random random;
    private readonly Trail trail = new();
    private TestGame game;
    private Paws paws;
    private Guide guide;
    private long frames;

    public MonkeyRun(int seed, StartingSave save)
    {
        (this.save, random) = (save, new Random(seed));
        TakeOver(save.Launch(random));
    }

    public Coverage Coverage { get; } = new();

    private static bool IsInGameScene => Scene.Name == GameScene.Name;

    /// <summary>
    /// Game time, not wall time: 60 times FramesPerSecond frames make a minute, and frames from
    /// earlier launches stay in the sum.
    /// </summary>
    private double Minutes => frames / 60.0 / Time.FramesPerSecond;

    private bool IsFighting => IsInGameScene && !game.HasDialog && GameManager.IsBattleScene();

    private (GAME_SCENE, bool, int) Situation =>
        IsInGameScene ? (game.State, game.HasDialog, UIManager.Instance.GetUIs().Count(screen => screen.IsOpen)) : default;

    private bool IsInTown => game.State == GAME_SCENE.STAGE_SELECT && game.IsOpen(UI_TYPE.UI_HOME) && !game.HasDialog;

    /// <summary>Plays for so many game minutes; a fault leaves its last frame in <paramref name="faultShot"/>, if that is given.</summary>
    public void Play(double minutes, string? faultShot = null)
    {
        try
        {
            while (Minutes < minutes)
            {
                // The last stretch is cut off at the total but is still followed by both searches,
                // whose frames count as minutes too.
                PlayUntil(Math.Min(minutes, Minutes + MinutesBetweenChecks));
                // The guide is read only now because PlayUntil may have replaced it along with the
                // game.
                FindTheWay("town", guide.TowardsTown, () => IsInTown);
                FindTheWay("a quest", guide.TowardsQuest, GameManager.IsBattleScene);
            }
        }
        catch (CheckFailedException fault)
        {
            if (faultShot is not null)
            {
                game.Screenshot(faultShot);
            }

            throw new CheckFailedException($"{fault.Message}\nAfter {Minutes:0.0} minutes, in frame {Time.Frame}. On screen: {game.Describe()}\nLast moves:\n{trail}");
        }
    }

    [MemberNotNull(nameof(game), nameof(paws), nameof(guide))]
    private void TakeOver(TestGame launched)
    {
        (game, paws, guide) = (launched, new Paws(launched, random, trail), new Guide(launched, random));
        var watchdog = new Watchdog(launched);
        // The host is reused by a relaunch, so a request left standing would make Move relaunch
        // again after its next move.
        launched.Host.QuitRequested = false;
        launched.Stepped += () =>
        {
            frames++;
            if (IsInGameScene && !Runtime.IsPaused)
            {
                Coverage.Observe(launched);
                watchdog.Check();
            }
        };
        // The handler is already attached, so this first frame is counted.
        launched.Step();
    }

    private void PlayUntil(double minute)
    {
        // The monkey deletes its save now and then, and would spend the rest of the run in the tutorial.
        if (save != StartingSave.New && SaveStoryTool.Progress <= SaveStoryTool.STORY_PROGRESS.SLIME_KING_END_CHECK)
        {
            trail.Note("start again from another save");
            TakeOver(save.Launch(random));
        }

        while (Minutes < minute)
        {
            var mood = Mood.All[random.Next(Mood.All.Length)];
            // Seconds / 30 is twice the mood's length in minutes, so the random factor yields that
            // length on average: 30 seconds becomes anything from 0 to 1 minute.
            for (var end = Math.Min(minute, Minutes + random.NextDouble() * mood.Seconds / 30); Minutes < end;)
            {
                Move(mood);
            }

            if (random.Next(MoodsPerRelaunch) == 0)
            {
                Relaunch(powerCut: random.Next(2) == 0);
            }
        }
    }

    private void Move(Mood mood)
    {
        // NextDouble stays below 1, so in the game scene a Purpose of 0 always moves at random and
        // a Purpose of 1 never does.
        if (!IsInGameScene || random.NextDouble() >= mood.Purpose)
        {
            paws.MoveAtRandom();
        }
        else if (IsFighting)
        {
            paws.Fight();
        }
        else
        {
            paws.Tap(guide.TowardsQuest());
        }

        if (game.Host.QuitRequested)
        {
            Relaunch(powerCut: false);
        }

        Pause(mood);
    }

    private void Pause(Mood mood)
    {
        var before = Situation;
        // The bound is exclusive: a LongestPause of 3 waits 0, 1 or 2 frames.
        for (var left = random.Next(mood.LongestPause); left > 0 && !(mood.Pounces && Situation != before); left--)
        {
            game.Step();
        }
    }

    private void Relaunch(bool powerCut)
    {
        trail.Note(powerCut ? "cut the power" : "quit and start again");
        // A power cut launches on the same host without Runtime.Quit, which game.Relaunch calls
        // first.
        TakeOver(powerCut ? TestGame.Launch(game.Host, random.Next()) : game.Relaunch(random.Next()));
    }

    private void FindTheWay(string goal, Func<Button?> nextButton, Func<bool> isThere)
    {
        trail.Note($"look for the way to {goal}");
        // Outside the game scene isThere is not asked and null is tapped, so only time passes, up
        // to the deadline.
        for (var deadline = Minutes + MinutesToFindTheWay; !IsInGameScene || !isThere(); game.Run(1))
        {
            if (Minutes > deadline)
            {
                throw new CheckFailedException($"Dead end: ordinary taps do not lead to {goal}.");
            }

            paws.Tap(IsInGameScene ? nextButton() : null);
        }
    }
}
