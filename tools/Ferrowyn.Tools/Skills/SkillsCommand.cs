namespace Ferrowyn.Tools.Skills;

/// <summary>Uses every skill on a standing target, and fails if one cannot kill or strays from the damage or the attack count that the inn shows.</summary>
public static class SkillsCommand
{
    public static void Run(Arguments arguments)
    {
        var reports = CharacterTemplates.Kinds
            .SelectMany(job => SkillReport.Measure(job, arguments.Number("speed", 1f), arguments.Number("seed", 1)))
            .ToList();
        reports.ForEach(Console.WriteLine);
        if (reports.Where(report => !report.IsTrue).Select(report => report.Name).ToList() is [_, ..] untrue)
        {
            throw new CheckFailedException($"Not as listed: {string.Join(", ", untrue)}");
        }
    }
}
