/*
 * Gathers in three sets what a run has reached, and reports the remaining enum values as missed.
 * MonkeyRun calls Observe after frames of the game scene, and Add merges one run's sets into a
 * total.
 */
namespace Ferrowyn.Tools.Monkey;

/// <summary>The screens, scene states and boss fights that runs have reached.</summary>
public sealed class Coverage
{
    private readonly HashSet<UI_TYPE> screens = [];
    private readonly HashSet<GAME_SCENE> states = [];
    private readonly HashSet<BOSS_TYPE> bosses = [];

    public IEnumerable<string> Missed => [.. Missing(screens, UI_TYPE.Num), .. Missing(states), .. Missing(bosses, BOSS_TYPE.NONE)];

    public void Observe(TestGame game)
    {
        states.Add(game.State);
        screens.UnionWith(UIManager.Instance.GetUIs().Where(screen => screen.IsOpen).Select(screen => screen.type));
        // The selected stage names its boss before the fight begins, so the scene state decides
        // whether the boss was reached.
        if (game.State == GAME_SCENE.BOSS_SCENE)
        {
            bosses.Add(StageDataBaseManager.main.getNowSelStage().bossType);
        }
    }

    public void Add(Coverage other)
    {
        screens.UnionWith(other.screens);
        states.UnionWith(other.states);
        bosses.UnionWith(other.bosses);
    }

    public override string ToString() =>
        $"{screens.Count} screens, {states.Count} states, {bosses.Count} bosses; missed {(Missed.Any() ? string.Join(' ', Missed) : "nothing")}";

    /// <summary>
    /// A new enum value counts as missed until a run reaches it; a marker such as Num must be
    /// passed as unreal.
    /// </summary>
    private static IEnumerable<string> Missing<T>(HashSet<T> reached, params T[] unreal) where T : struct, Enum =>
        Enum.GetValues<T>().Except(reached).Except(unreal).Select(value => value.ToString());
}
