namespace Ferrowyn.Game.Services;

/// <summary>Fades the whole screen to and from black, and reports when a fade has ended.</summary>
public sealed class FadeMove(Sprite feadObj) : Component
{
    private const float OpacityPerSecond = 2f;

    private Color _color;
    private float _opacity;
    private Action? _onFadeEnd;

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

    public static FadeMove getInstance() => main;

    public void StartFade() => StartFadeColor(0f, 0f, 0f, 0f);

    public void StartFadeColor(float r, float g, float b, float a) => Begin(FadeState.Darkening, new Color(r, g, b, 1f), a);

    public void blackOut() => Begin(FadeState.Black, Color.Black, 1f);

    public void OutFade() => Begin(FadeState.Clearing, Color.Black, 1f);

    /// <summary>Names what runs when the current fade ends. Starting a fade forgets it, so call this afterwards.</summary>
    public void setReturnMsgObj(Action onFadeEnd) => _onFadeEnd = onFadeEnd;

    protected override void Wake() => main = this;

    protected override void Update()
    {
        if (scene == FadeState.Darkening)
        {
            Show(_opacity + (OpacityPerSecond * Time.Delta));
            if (_opacity >= 1f)
            {
                Finish(FadeState.Black);
            }
        }
        else if (scene == FadeState.Clearing)
        {
            Show(_opacity - (OpacityPerSecond * Time.Delta));
            if (_opacity <= 0f)
            {
                feadObj.Entity.SetActive(false);
                Finish(FadeState.Cleared);
            }
        }
    }

    private void Begin(FadeState state, Color color, float opacity)
    {
        scene = state;
        _color = color;
        _onFadeEnd = null;
        feadObj.Entity.SetActive(true);
        Show(opacity);
    }

    private void Show(float opacity)
    {
        _opacity = Math.Clamp(opacity, 0f, 1f);
        feadObj.Color = _color.WithAlpha(_opacity);
    }

    private void Finish(FadeState state)
    {
        scene = state;
        _onFadeEnd?.Invoke();
    }
}
