/*
 * Measures a job's skills in a simulated battle and sets the results beside the listed damage and
 * count. One SkillRange serves all slots of a job, and each slot goes through three trials: a
 * target with one life for the kill, a crowd for the count, and a lone lasting target for the
 * damage. IsTrue then joins the three results into one verdict.
 */
namespace Ferrowyn.Tools.Skills;

/// <summary>What one skill was measured to do, beside what the inn says it does.</summary>
public sealed record SkillReport(CHARA_KIND Job, int Slot, string Name, long Listed, long Damage, double Seconds, bool Kills, int ListedCount, int Struck, string Condition)
{
    private const double Tolerance = 0.15;
    private const int ScatterUses = 60;
    private const int Crowd = 15;
    private const int CountSlack = 2;

    /// <summary>
    /// A skill without an entry gets (false, false): one use per trial and no fire.
    /// </summary>
    private static readonly Dictionary<(CHARA_KIND, int), (bool Scatters, bool NeedsFire)> Conditions = new()
    {
        [(CHARA_KIND.CHARA_SENSHI, 5)] = (true, false),
        [(CHARA_KIND.CHARA_PICHAN, 1)] = (true, true),
        [(CHARA_KIND.CHARA_PICHAN, 4)] = (false, true),
    };

    /// <summary>
    /// Signed share of the listed damage: 220 measured against 200 listed gives +0.10. A listed
    /// damage of zero gives infinity or NaN, and IsTrue is false for both.
    /// </summary>
    public double Deviation => ((double)Damage / Listed) - 1;

    /// <summary>
    /// The count may stray by 2 or by half the listed count, whichever is more: 3 listed accepts 1
    /// to 5, 10 listed accepts 5 to 15.
    /// </summary>
    public bool IsTrue => Kills && Math.Abs(Deviation) <= Tolerance && StrikesAboutItsCount;

    // The count is that of one hit; a move's later hits may catch a few other members of a packed crowd.
    private bool StrikesAboutItsCount => Math.Abs(Struck - ListedCount) <= Math.Max(CountSlack, ListedCount / 2);

    /// <summary>Measures a job's six skills one after the other, in one battle.</summary>
    public static List<SkillReport> Measure(CHARA_KIND job, float speed, int seed = 1)
    {
        using var range = new SkillRange(job, speed, seed);
        return [.. Enumerable.Range(0, GameConst.MAX_SKILLNUM).Select(slot => Measure(range, slot))];
    }

    public override string ToString() =>
        $"{Job,-14}{Slot} {Name,-17} listed {Listed,4}  measured {Damage,4} {Deviation,4:+0%;-0%;0%}  {Seconds,4:0.0} s  "
        + $"count {ListedCount,2}  struck {Struck,2}  {(Kills ? "" : "CANNOT KILL  ")}{Condition}".TrimEnd();

    private static SkillReport Measure(SkillRange range, int slot)
    {
        var job = range.Member.charakind;
        var (scatters, needsFire) = Conditions.GetValueOrDefault((job, slot));
        var uses = scatters ? ScatterUses : 1;
        // Each use overwrites this, so the report carries the seconds of the last damage use.
        var seconds = 0.0;
        T Use<T>(Action setUp, Func<T> read)
        {
            setUp();
            range.Begin(slot);
            seconds = range.Finish(needsFire);
            return read();
        }

        // Any stops at the first kill, so a scattering skill passes if one of its 60 uses kills.
        var kills = Enumerable.Range(0, uses).Any(_ => Use(() => range.SetUp(life: 1), () => range.Target.getDead()));
        var struck = Enumerable.Range(0, uses).Average(_ => Use(() => range.SetUp(crowd: Crowd), () => range.DummiesStruck));
        var damage = Enumerable.Range(0, uses).Average(_ => Use(() => range.SetUp(), () => range.Damage));
        var skill = range.Member.skillFixingStatus.GetSkillData(slot);
        string?[] conditions = [scatters ? $"scatters: average of {uses} uses" : null, needsFire ? "when lit by fire" : null];
        return new SkillReport(
            job, slot, skill.Name, SaveLoad.GetSkillUIDamage(slot, job), (long)damage, seconds, kills, skill.skill_Area, (int)Math.Round(struck), string.Join(", ", conditions.OfType<string>()));
    }
}
