using Ferrowyn.Tools;
using Ferrowyn.WindowBench;

// SDL reads the display's name as the process starts, so the frames are timed by a second copy of this program.
const string OnDisplay = "frames";
const string PowerCutsCommand = "power-cuts";

try
{
    var card = new Scorecard();
    if (args is [OnDisplay])
    {
        FrameBench.Measure(card);
        card.ThrowOnMisses();
        return 0;
    }

    using var desktop = new VirtualDesktop();
    var arguments = new Arguments(args);
    var executable = arguments.Text("executable") ?? Path.Combine(Repository.Root, "artifacts/bin/Ferrowyn.Desktop/release/Ferrowyn");
    if (args is [PowerCutsCommand, ..])
    {
        new PowerCuts(desktop, executable).Measure(arguments.Number("times", 100), card);
        card.ThrowOnMisses();
        return 0;
    }

    new ExecutableBench(desktop, executable).Measure(card);
    var exitCode = desktop.RunAloud("dotnet", $"\"{typeof(FrameBench).Assembly.Location}\" {OnDisplay}");
    card.ThrowOnMisses();
    return exitCode;
}
catch (CheckFailedException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
