namespace Ferrowyn.Game.Effect;

/// <summary>Tints the whole battle view, as a short pulse or as a fade that holds.</summary>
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

    /// <summary>The course that the overlay's alpha takes.</summary>
    public enum FLASH_TYPE
    {
        Flash,
        Fade,
        FadeOut,
        FadeIn,
    }

    /// <summary>Starts a flash in one of the <c>Color_</c> patterns.</summary>
    public static Flash Show(int color, FLASH_TYPE course = FLASH_TYPE.Flash) => null!; // WIRE

    public void FlashSetting(FLASH_TYPE type) { } // WIRE
}
