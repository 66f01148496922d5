/*
 * Picks the save folder, with FERROWYN_DATA_DIR ahead of SDL's per-user path, and turns a failure
 * at either step into the CannotStartException whose message the program prints before it exits.
 */
namespace Ferrowyn.Desktop;

/// <summary>The folder in which the game keeps its save.</summary>
internal static class DataFolder
{
    public static FileStore Open()
    {
        // A variable that is set but empty counts as unset.
        var folder = Environment.GetEnvironmentVariable("FERROWYN_DATA_DIR") is { Length: > 0 } chosen
            ? chosen
            : SDL_GetPrefPath("", GameApp.Title) ?? throw new CannotStartException($"Ferrowyn has no folder to save in; set FERROWYN_DATA_DIR. ({SDL_GetError()})");
        try
        {
            return new FileStore(folder);
        }
        catch (IOException failure)
        {
            throw new CannotStartException($"Ferrowyn is already running on {folder}, or cannot write there. ({failure.Message})");
        }
    }
}
