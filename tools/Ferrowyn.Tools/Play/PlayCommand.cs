/*
 * Parses the play options, lets a Playthrough run to the chosen goal while its chronicle's events
 * print progress, and then prints a summary of battles fought and lost.
 */
namespace Ferrowyn.Tools.Play;

/// <summary>Lets the bot play a new game, and prints each milestone with its game time.</summary>
public static class PlayCommand
{
    public static void Run(Arguments arguments)
    {
        var playthrough = new Playthrough(arguments.Number("seed", 1), Playthrough.ParseParty(arguments.Text("party") ?? "0,1,2"));
        var goal = Goal.Named(arguments.Text("until") ?? Goal.Ending.Name);
        var played = playthrough.Play(goal, chronicle =>
        {
            // Playthrough.Play runs this callback before the bot's first move, so the handlers
            // miss no milestone or battle.
            chronicle.Reached += Console.WriteLine;
            if (arguments.Text("show") == "battles")
            {
                chronicle.Fought += battle => Console.WriteLine($"{chronicle.Elapsed:h\\:mm\\:ss}    {battle}");
            }
        });
        Console.WriteLine($"{played.Elapsed:h\\:mm\\:ss}  Reached the {goal.Name}: {played.Battles.Count} battles, {played.Battles.Count(battle => !battle.Won)} lost.");
    }
}
