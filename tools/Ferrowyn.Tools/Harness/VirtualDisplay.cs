/*
 * Starts an X server for programs that need a screen, points each one at it through DISPLAY, and
 * ends them all together.
 */
using System.Diagnostics;

namespace Ferrowyn.Tools.Harness;

/// <summary>An X server without a monitor, and the programs that run on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly List<Process> started = [];
    private readonly string name;

    /// <summary>
    /// With -displayfd 1 the server picks a free display number and prints it once it is ready, so
    /// reading that line also waits for the server. A line of 1 gives the name :1.
    /// </summary>
    public VirtualDisplay(string options = "-screen 0 600x800x24") => name = ":" + Start("Xvfb", $"-displayfd 1 -nolisten tcp {options}").StandardOutput.ReadLine();

    public Process Start(string program, string arguments, params (string Name, string? Value)[] settings)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["DISPLAY"] = name;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (setting, value) in settings)
        {
            start.Environment[setting] = value;
        }

        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>Runs a program to its end and answers what it printed.</summary>
    public byte[] Run(string program, string arguments)
    {
        using var output = new MemoryStream();
        // The copy lasts until the program closes its output, which is the wait for its end.
        Start(program, arguments).StandardOutput.BaseStream.CopyTo(output);
        return output.ToArray();
    }

    public void Dispose()
    {
        // The server was started first, so it is killed last, after its clients.
        foreach (var process in Enumerable.Reverse(started))
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
    }
}
