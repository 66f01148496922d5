namespace Ferrowyn.Game.Services;

/// <summary>Fades the whole screen to and from black, and reports when a fade has ended.</summary>
public sealed class FadeMove : Component
{
    private const float OpacityPerSecond = 2f;

    private readonly Sprite feadObj;
    private readonly Widget _pressBlocker;
    private Action? sendMsg;

    public FadeMove()
    {
        Entity.Layer = DrawLayer.Fade;

        // Larger than the canvas, so that its soft edge is out of sight.
        feadObj = Entity.Child(new Sprite("ui_white", Canvas.Width * 2, Canvas.Height * 2));
        _pressBlocker = Entity.Child(new Widget(Canvas.Width, Canvas.Height));
        feadObj.SetActive(false);
        _pressBlocker.SetActive(false);
    }

    public enum FadeState
    {
        Idle = -1,
        Darkening,
        Black,
        Clearing,
        Cleared,
    }

    public static FadeMove main { get; private set; } = null!;

    public FadeState scene { get; private set; } = FadeState.Idle;

    /// <summary>From the start of a fade to black until it clears: a screen that is being left takes no more input.</summary>
    public bool BlocksInput => scene is FadeState.Darkening or FadeState.Black;

    public static FadeMove getInstance() => main;

    public void StartFade() => StartFadeColor(0f, 0f, 0f, 0f);

    public void StartFadeColor(float r, float g, float b, float a) => Begin(FadeState.Darkening, new Color(r, g, b, a));

    public void blackOut() => Begin(FadeState.Black, Color.Black);

    public void OutFade() => Begin(FadeState.Clearing, Color.Black);

    /// <summary>Names what runs when the current fade ends. Starting a fade forgets it, so call this afterwards.</summary>
    public void setReturnMsgObj(Action onFadeEnd) => sendMsg = onFadeEnd;

    protected override void Wake() => main = this;

    protected override void Update()
    {
        if (scene == FadeState.Darkening)
        {
            feadObj.Alpha = Math.Min(feadObj.Alpha + (OpacityPerSecond * Time.Delta), 1f);
            if (feadObj.Alpha >= 1f)
            {
                Finish(FadeState.Black);
            }
        }
        else if (scene == FadeState.Clearing)
        {
            feadObj.Alpha = Math.Max(feadObj.Alpha - (OpacityPerSecond * Time.Delta), 0f);
            if (feadObj.Alpha <= 0f)
            {
                feadObj.SetActive(false);
                Finish(FadeState.Cleared);
            }
        }
    }

    private void Begin(FadeState state, Color color)
    {
        scene = state;
        sendMsg = null;
        feadObj.SetActive(true);
        feadObj.Color = color;
        _pressBlocker.SetActive(BlocksInput);
    }

    private void Finish(FadeState state)
    {
        scene = state;
        sendMsg?.Invoke();
    }
}
