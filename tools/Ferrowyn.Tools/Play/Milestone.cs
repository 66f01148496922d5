namespace Ferrowyn.Tools.Play;

/// <summary>Something new that happened in a play-through, with the game time and the party's growth and the stored save by then.</summary>
public sealed record Milestone(Milestone.Kind What, int Id, string Name, TimeSpan Time, long PartyPower, int PartyLevel, string Save)
{
    public enum Kind
    {
        /// <summary>The id is the story progress that was reached.</summary>
        Chapter,
        Opened,
        Felled,
    }

    public override string ToString() => $"{Time:h\\:mm\\:ss}  {What,-7} {Id,3} {Name,-28} power {PartyPower,7}  Lv{PartyLevel}";
}
