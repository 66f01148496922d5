using System.Diagnostics;
using System.Text;

namespace Ferrowyn.WindowBench;

/// <summary>A virtual display with a window manager, of the height on which the game opens at 540 x 960.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private const int Width = 600;
    private const int Height = 1050;
    private const int RowBytes = Width * 4;

    /// <summary>With it, sounds are made and mixed as on a player's machine.</summary>
    private static readonly (string, string) SilentAudioDevice = ("SDL_AUDIO_DRIVER", "dummy");

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ferrowyn-");
    private readonly VirtualDisplay display;
    private readonly FileStream pixels;

    public VirtualDesktop()
    {
        display = new VirtualDisplay($"-screen 0 {Width}x{Height}x24 -fbdir \"{folder}\"");
        pixels = new FileStream(Path.Combine(folder.FullName, "Xvfb_screen0"), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        display.Start("openbox", "--startup \"echo ready\"").StandardOutput.ReadLine();
    }

    /// <summary>Whether most of the display's middle row is no longer black. The file ends with the display's bottom row.</summary>
    public bool ShowsPicture
    {
        get
        {
            var row = new byte[RowBytes];
            RandomAccess.Read(pixels.SafeFileHandle, row, pixels.Length - Height / 2 * RowBytes);
            return row.Chunk(4).Count(pixel => pixel[0] + pixel[1] + pixel[2] > 0) > Width / 2;
        }
    }

    /// <summary>A new, empty folder that goes with this desktop.</summary>
    public string NewFolder() => folder.CreateSubdirectory(Path.GetRandomFileName()).FullName;

    public Process StartGame(string executable, string dataFolder) =>
        display.Start(executable, "", ("FERROWYN_DATA_DIR", dataFolder), SilentAudioDevice);

    public string Xdotool(string arguments) => Encoding.ASCII.GetString(display.Run("xdotool", arguments)).Trim();

    /// <summary>Runs a program to its end, passes on what it prints, and answers its exit code.</summary>
    public int RunAloud(string program, string arguments)
    {
        var process = display.Start(program, arguments, SilentAudioDevice);
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.BaseStream.CopyTo(Console.OpenStandardOutput());
        Console.Error.Write(errors.Result);
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        pixels.Dispose();
        display.Dispose();
        folder.Delete(recursive: true);
    }
}
