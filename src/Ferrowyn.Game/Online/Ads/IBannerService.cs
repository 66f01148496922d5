namespace Ferrowyn.Game.Online;

/// <summary>A source of banner ads.</summary>
public interface IBannerService
{
    /// <summary>Loads a banner of the standard size and shows it at the bottom of the screen, until it is disposed.</summary>
    IDisposable ShowBanner(string unitId);
}
