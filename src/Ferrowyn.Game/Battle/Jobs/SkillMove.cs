namespace Ferrowyn.Game.Battle;

/// <summary>How a job gets to the place of one skill, and the clip it plays there.</summary>
/// <param name="Approach">The way to the place.</param>
/// <param name="X">For a dash the distance kept from the enemy; for a step the x walked to.</param>
/// <param name="Clip">The clip whose tags carry out the skill.</param>
public sealed record SkillMove(SkillMove.Way Approach, int X, string Clip)
{
    /// <summary>The three ways of getting into position.</summary>
    public enum Way
    {
        InPlace,
        Dash,
        Step,
    }

    public static SkillMove InPlace(Enum clip) => new(Way.InPlace, 0, clip.ToString());

    public static SkillMove Dash(int distance, Enum clip) => new(Way.Dash, distance, clip.ToString());

    public static SkillMove StepTo(int x, Enum clip) => new(Way.Step, x, clip.ToString());
}
