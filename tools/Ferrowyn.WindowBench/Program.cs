using Ferrowyn.Tools;
using Ferrowyn.WindowBench;

// SDL reads the display's name as the process starts, so the frames are timed by a second copy of this program.
const string OnDisplay = "frames";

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
    var executable = new Arguments(args).Text("executable") ?? Path.Combine(Repository.Root, "artifacts/bin/Ferrowyn.Desktop/release/Ferrowyn");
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
