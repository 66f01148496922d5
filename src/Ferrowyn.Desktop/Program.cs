/*
 * Starts the game: it opens the store, window and audio, boots the runtime, runs the frame loop,
 * and returns 0, or 1 with a message when the machine cannot run it.
 */
using System.Runtime.InteropServices;
using System.Text;
using Ferrowyn.Desktop;

Console.OutputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);
Log.InfoWritten += Console.WriteLine;
Log.ErrorWritten += Console.Error.WriteLine;

try
{
    Precompiler.Start();
    var assets = new AssetLibrary(Path.Combine(AppContext.BaseDirectory, "assets"));

    // The first picture drawn from art costs a good part of a second; paid here, it is paid while the window opens.
    var icon = Task.Run(() => GameWindow.PaintIcon(assets.Art.Get("app_icon")));
    // What is opened here is disposed in reverse order: the view's textures go before the
    // renderer, the renderer before its window, and the store last.
    using var store = DataFolder.Open();
    using var window = new GameWindow(GameApp.Title);
    using var audio = new AudioOutput();
    var host = new DesktopHost(window, store);
    using var shutdown = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
    {
        // Cancelling the default action keeps the process alive, so that the loop can end normally
        // and the disposals run.
        signal.Cancel = true;
        host.Quit();
    });
    Runtime.Boot(host, assets, Environment.TickCount);
    GameApp.Start();
    _ = Precompiler.RehearseRanking();
    using var graphics = new SdlGraphics(window);
    using var view = new SceneView(window, graphics, assets);
    window.Show();
    new FrameLoop(window, host, view, icon).Run();
    return 0;
}
catch (CannotStartException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
