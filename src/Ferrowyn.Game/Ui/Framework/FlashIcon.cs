namespace Ferrowyn.Game.Ui;

/// <summary>Pulses the sprite or label on its object: in opacity, or between red and pink.</summary>
public sealed class FlashIcon : Component
{
    private const float Dimmest = 0.5f;

    private float nowAlphe = 1;
    private bool flash;

    /// <summary>Pulses twice as fast.</summary>
    public bool flashFirst { get; init; }

    public bool isRed { get; init; }

    /// <summary>Holds the widget at opaque white.</summary>
    public bool isOffFlash { get; set; }

    protected override void Update()
    {
        if (!isOffFlash)
        {
            var step = Time.Delta * (flashFirst ? 1 : 0.5f);
            nowAlphe = Math.Clamp(nowAlphe + (flash ? step : -step), Dimmest, 1);
            flash = nowAlphe <= Dimmest || (flash && nowAlphe < 1);
        }

        if (Entity.Get<Sprite>() is { } sprite)
        {
            sprite.Color = Pulsed(sprite.Color);
        }
        else if (Entity.Get<Label>() is { } label)
        {
            label.Color = Pulsed(label.Color);
        }
    }

    private Color Pulsed(Color color) =>
        isOffFlash ? Color.White : isRed ? new Color(1, 1 - nowAlphe, 1 - nowAlphe) : color.WithAlpha(nowAlphe);
}
