namespace Ferrowyn.Game.Effect;

/// <summary>Tints the whole battle view, as a short pulse or as a fade that holds.</summary>
/// <remarks>Its course counts frames, so it looks the same at any battle speed.</remarks>
public sealed class Flash : EffectMain
{
    public const int Color_White = 0;
    public const int Color_Red = 1;
    public const int Color_Blue = 2;
    public const int Color_Yellow = 3;
    public const int Color_Black = 4;
    public const int Color_Green = 5;
    public const int Color_Brown = 6;
    public const int Color_Purple = 7;

    private const float PulseStep = 3 * Time.FixedStep;
    private const float PulsePeak = 0.5f;
    private const float FadeLimit = 0.3f;

    /// <summary>Large enough to cover the view from wherever the effect stands.</summary>
    private const float OverlaySize = 4000;

    /// <summary>Behind the other effects, which then shine against the tinted field.</summary>
    private const float OverlayDepth = 900;

    private static readonly Color[] Colors =
    [
        new(1, 1, 1), new(1, 0, 0), new(0, 0, 1), new(1, 1, 0), new(0, 0, 0), new(0, 1, 0), new(152 / 255f, 72 / 255f, 0), new(1, 0, 1),
    ];

    private readonly Sprite sprite;
    private bool rising;
    private float alphe;
    private FLASH_TYPE flashType;

    public Flash() => sprite = Entity.Child(new Sprite("fx_solid", OverlaySize, OverlaySize), z: OverlayDepth);

    /// <summary>The course that the overlay's alpha takes.</summary>
    public enum FLASH_TYPE
    {
        Flash,
        Fade,
        FadeOut,
        FadeIn,
    }

    /// <summary>Starts a flash in one of the <c>Color_</c> patterns.</summary>
    public static Flash Show(int color, FLASH_TYPE course = FLASH_TYPE.Flash)
    {
        var flash = EffectManager.main.EffectCreate<Flash>(EFFECT_TYPE.Flash);
        flash.SetEffectPattern(color);
        flash.FlashSetting(course);
        flash.ColorSetting();
        return flash;
    }

    public void FlashSetting(FLASH_TYPE type) => flashType = type;

    public override void InitEffect()
    {
        base.InitEffect();
        flashType = FLASH_TYPE.Flash;
    }

    protected override void OnStart()
    {
        (rising, alphe) = (true, 0);
        FlashMove();
    }

    protected override void OnMove() => FlashMove();

    private void FlashMove()
    {
        if (flashType is FLASH_TYPE.Fade or FLASH_TYPE.FadeOut)
        {
            alphe = Math.Min(alphe + Time.FixedStep, flashType == FLASH_TYPE.Fade ? FadeLimit : 1);
        }
        else if (rising)
        {
            alphe += PulseStep;
            rising = alphe < PulsePeak;
        }
        else if ((alphe -= PulseStep) <= 0)
        {
            InitEffect();
        }

        ColorSetting();
    }

    private void ColorSetting()
    {
        var pattern = GetEffectPattern();
        sprite.Color = pattern >= 0 && pattern < Colors.Length ? Colors[pattern].WithAlpha(alphe) : Color.Clear;
    }
}
