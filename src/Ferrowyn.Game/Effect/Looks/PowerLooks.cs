using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>The signs of gathering strength.</summary>
public static class PowerLooks
{
    /// <summary>White light that streams up around a figure's feet, to be tinted.</summary>
    public static Look Aura() => new(
        Ring(Color.White, 210, 0.6f).Repeating(3).OnGround().At(0, -10),
        new Look(Glow(Color.White, 330).At(0, 70), new Sprite("fx_pillar").Scaled(1.8f, 1.4f).At(0, -10)) { Throb = 0.04f }.Behind(),
        Rising("fx_wisp", Color.White, 34, 52, new(190, 40), 340).Behind(),
        Rising("fx_spark", Color.White, 12, 30, new(140, 40), 220))
    { GrowSeconds = 0.2f };

    /// <summary>A turning circle of runes.</summary>
    public static Look MagicCircle(float size) => new(
        Glow(Hues.DeepIce.WithAlpha(0.8f), size * 1.4f),
        Still("fx_circle", Hues.DeepIce, size * 1.03f),
        Still("fx_circle", Hues.Snow, size))
    { Spin = 100 };

    /// <summary>Rays and arrows behind a caption that tells of growth.</summary>
    public static Look Fanfare(Color color) => new(
        new Look(Still("fx_rays", color, 260)) { Spin = 60 },
        Rising("fx_up_arrow", color, 9, 36, new(220, 40), 130),
        Twinkles("fx_spark", Hues.Glint, 8, 36, 130, 0.8f));
}
