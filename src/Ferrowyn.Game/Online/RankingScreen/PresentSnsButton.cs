/*
 * Builds three buttons that play the select sound and then run whichever callback the owner has
 * set; one left null does nothing more.
 */
namespace Ferrowyn.Game.Online;

/// <summary>The buttons that offer to share the rank after the daily present.</summary>
public sealed class PresentSnsButton : Component
{
    public PresentSnsButton()
    {
        TwitterButton = Add("RankingSharePost", -145, -245, ButtonStyle.Blue, () => OnTwitter);
        FaceBookButton = Add("RankingShareLink", 145, -245, ButtonStyle.Blue, () => OnFaceBook);
        CloseButton = Add("RankingShareClose", 0, -335, ButtonStyle.Paper, () => OnClose);
    }

    public Button TwitterButton { get; }

    public Button FaceBookButton { get; }

    public Button CloseButton { get; }

    public Action? OnTwitter { get; set; }

    public Action? OnFaceBook { get; set; }

    public Action? OnClose { get; set; }

    /// <summary>
    /// Takes a getter rather than the callback itself: the constructor runs before an object
    /// initializer fills OnTwitter and the others, so the property has to be read at the click.
    /// </summary>
    private Button Add(string captionId, float x, float y, ButtonStyle style, Func<Action?> callback)
    {
        var button = Theme.Button(Entity, Messages.Get(captionId), 270, Theme.ButtonHeight, x, y, style);
        button.OnClick = () =>
        {
            SoundManager.main.Play(SOUND_TYPE.select);
            callback()?.Invoke();
        };
        return button;
    }
}
