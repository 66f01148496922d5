namespace Ferrowyn.Game.Online;

/// <summary>A source of videos that the player is rewarded for watching.</summary>
public interface IRewardedVideoService
{
    bool IsSupported { get; }

    void Initialize(string gameId);

    /// <summary>Whether a placement has a video to show; null asks about the default one.</summary>
    bool IsReady(string? placement = null);

    /// <summary>Shows the default placement. The result comes on the engine's thread, in a later frame.</summary>
    void Show(Action<VideoResult> onResult);
}
