/*
 * Fails a run on the first fault it sees by throwing CheckFailedException. Check compares the
 * game's state with that of the call before, then asks each symptom in turn, and on some frames
 * has the texts on screen proofread. A symptom counts the calls for which its condition has held
 * without a break, so Check has to run once per frame for the given seconds to be true. The
 * counters and the last state belong to this object, so each game needs a Watchdog of its own.
 */
using Ferrowyn.Tools.Play;
using Ferrowyn.Tools.Shots;

namespace Ferrowyn.Tools.Monkey;

/// <summary>Looks at every frame of the game's own scene, and fails on what no player should meet.</summary>
internal sealed class Watchdog
{
    private const int FramesBetweenProofreadings = 20;

    /// <summary>The states that each state may be entered from. The title and the town can be reached from anywhere.</summary>
    private static readonly Dictionary<GAME_SCENE, GAME_SCENE[]> EnteredFrom = new()
    {
        [GAME_SCENE.STAGE_SETTING_SCENE] = [GAME_SCENE.STAGE_SELECT, GAME_SCENE.VICTORY_SCENE, GAME_SCENE.GAMEOVER_SCENE],
        [GAME_SCENE.BOSS_FIRST] = [GAME_SCENE.STAGE_SETTING_SCENE],
        [GAME_SCENE.BATTLE_SCENE] = [GAME_SCENE.STAGE_SETTING_SCENE, GAME_SCENE.BOSS_FIRST, GAME_SCENE.VICTORY_SCENE],
        [GAME_SCENE.BOSS_SCENE] = [GAME_SCENE.BATTLE_SCENE],
        [GAME_SCENE.BOSS_DEAD] = [GAME_SCENE.BOSS_SCENE],
        [GAME_SCENE.VICTORY_SCENE] = [GAME_SCENE.BATTLE_SCENE, GAME_SCENE.BOSS_DEAD],
        [GAME_SCENE.GAMEOVER_SCENE] = [GAME_SCENE.BATTLE_SCENE, GAME_SCENE.BOSS_SCENE],
    };

    private readonly TestGame game;
    private readonly Symptom[] symptoms;
    /// <summary>
    /// The state at the previous Check. It begins at the enum's zero value, which the first Check
    /// takes as the state that came before.
    /// </summary>
    private GAME_SCENE state;

    public Watchdog(TestGame game)
    {
        this.game = game;
        // The order decides which fault is reported when several are due in one frame. Zero
        // seconds means that a single frame is enough; the longer times let through conditions
        // that pass by themselves, such as a fade or a boss's entry.
        symptoms =
        [
            new("gold or crystals are negative", 0, () => Stock.getGold() < 0 || Stock.GetCristal() < 0),
            new("the status bar is negative", 0, () => Stock.GetShowGold() < 0 || Stock.GetShowCristal() < 0),
            new("the status bar disagrees with the save", 0.5, () => IsAtRest && !BarShowsStock()),
            new("the status bar's power is stale", 60, () => IsAtRest && Eyes.NumberOn(Bar.BattlePowerLabel) != SaveLoad.CalculationBattlePoint()),
            new("time stands still with no dialog", 3, () => Time.Scale == 0 && !game.HasDialog),
            new("the town runs at another speed", 0.5, () => game.State == GAME_SCENE.STAGE_SELECT && Time.Scale is not (0 or 1)),
            new("a screen is off the canvas", 2, () => !game.HasDialog && OpenScreens.Any(screen => Math.Abs(screen.Entity.X) > Canvas.Width / 2)),
            new("the screen stays dark", 3, () => !game.HasDialog && FadeMove.main.scene != FadeMove.FadeState.Cleared),
            new("the battle display is open in town", 0.5, () => game.State == GAME_SCENE.STAGE_SELECT && game.IsOpen(UI_TYPE.UI_BATTLE)),
            new("a fight runs under another screen", 0.5, () => GameManager.IsBattleScene() && OpenScreens.Any(screen => screen is not (UI_HOME or UI_Battle or UI_BOSS_MSG))),
            new("the party's life drains under a dialog", 0.5, () => GameManager.IsBattleScene() && game.HasDialog && Time.Scale > 0 && Life.IsStartTimer()),
            new("a dialog of the town is open in battle", 0, () => game.State == GAME_SCENE.STAGE_SETTING_SCENE && game.HasDialog && game.Dialog.Title != game.Text("Tutorial7")),
            new("a boss's entry does not end", 40, () => game.State == GAME_SCENE.BATTLE_SCENE && !game.HasDialog && BossManager.main.craftedBoss is not null),
        ];
    }

    private static SaveLoadMaterial Stock => SaveLoad.MaterialData;

    private static BattleTimer Life => GameManager.main.GetBattleManager().GetBattleTimer();

    private static IEnumerable<UIBase> OpenScreens => UIManager.Instance.GetUIs().Where(screen => screen.IsOpen);

    /// <summary>
    /// Looked up anew on each use, and only valid while the home screen exists. The symptoms that
    /// read it test IsAtRest first, which asks for an open UI_HOME.
    /// </summary>
    private static UITopStatus Bar => UI_HOME.main!.Entity.GetInChildren<UITopStatus>()[0];

    /// <summary>Nothing flies, and no result is still to be shown.</summary>
    private bool IsAtRest =>
        game.State is GAME_SCENE.STAGE_SELECT or GAME_SCENE.BATTLE_SCENE
        && game.IsOpen(UI_TYPE.UI_HOME)
        && !game.IsOpen(UI_TYPE.UI_PRIVATE_HOME)
        && !ItemManager.main.IsFlying;

    public void Check()
    {
        CheckStateChange();
        foreach (var symptom in symptoms)
        {
            symptom.Check();
        }

        // Proofreading is done on every twentieth frame only, so a faulty text that shows for less
        // than that can pass unseen. Just the first fault found is reported.
        if (Time.Frame % FramesBetweenProofreadings == 0 && Album.TextFaults(game).FirstOrDefault() is { } fault)
        {
            throw new CheckFailedException(fault);
        }
    }

    private void CheckStateChange()
    {
        (var before, state) = (state, game.State);
        // A state with no entry in the table may follow any other, and staying in a state is no
        // change. BOSS_DEAD straight after BATTLE_SCENE throws, since only BOSS_SCENE is listed
        // for it.
        if (before != state && EnteredFrom.TryGetValue(state, out var sources) && !sources.Contains(before))
        {
            throw new CheckFailedException($"Fault: {before} led to {state}.");
        }
    }

    private static bool BarShowsStock() => Eyes.NumberOn(Bar.MoneyLabel) == Stock.getGold() && Eyes.NumberOn(Bar.CristalLabel) == Stock.GetCristal();

    /// <summary>A condition that is a fault once it has lasted for some seconds.</summary>
    private sealed class Symptom(string description, double seconds, Func<bool> isPresent)
    {
        private int frames;

        public void Check()
        {
            // One frame without the condition starts the count again, so short spells never add
            // up.
            frames = isPresent() ? frames + 1 : 0;
            // At 60 frames a second, 0.5 seconds would allow 30 frames in a row and fail on the
            // 31st.
            if (frames > seconds * Time.FramesPerSecond)
            {
                throw new CheckFailedException($"Fault: {description}.");
            }
        }
    }
}
