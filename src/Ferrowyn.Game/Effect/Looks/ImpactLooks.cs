using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>Blows, and what they do to the ground.</summary>
public static class ImpactLooks
{
    /// <summary>A spiky flash, 260 across.</summary>
    public static Look Star() => new(
        Flare(Hues.Gold.WithAlpha(0.8f), 320, 0.25f),
        Pop("fx_burst", Hues.Flame, 150, 260, 0.22f),
        Pop("fx_burst", Hues.Glint, 110, 190, 0.2f),
        Pop("fx_needles", Color.White, 160, 340, 0.28f),
        Twinkles("fx_spark", Hues.Glint, 5, 64, 170, 0.4f));

    /// <summary>A ring and a few dizzy stars, 130 across.</summary>
    public static Look Smack() => new(
        Ring(Color.White, 160, 0.3f),
        Pop("fx_burst", Hues.Ember, 80, 140, 0.22f),
        Pop("fx_burst", Color.White, 55, 95, 0.2f),
        Twinkles("fx_star", Hues.Gold, 5, 44, 115, 0.58f));

    public static Look Dust() => new(
        Ring(Hues.Sand, 220, 0.4f).OnGround(),
        Smoke(Hues.Sand, 10, 90, 110, 0.75f).Scaled(1, 0.6f),
        Debris("fx_pebble", Color.White, 4, 18, 380));

    /// <summary>The ground splits and heaves.</summary>
    public static Look Quake() => new(
        Pop("fx_crack", Color.White, 290, 300, 1.4f).Behind(),
        Ring(Hues.Glint, 420, 0.45f).OnGround(),
        new Look(new Sprite("fx_crags")) { GrowSeconds = 0.16f, FadeAfter = 0.45f },
        Smoke(Hues.Sand, 12, 90, 170, 0.9f).Scaled(1, 0.55f),
        Debris("fx_pebble", Color.White, 10, 32, 680));

    /// <summary>The chime of light under a finger. Its ring is amber, not white, so that it also shows on parchment.</summary>
    public static Look Touch() => new(
        Flare(Hues.Glint.WithAlpha(0.7f), 90, 0.25f),
        Ring(Hues.Amber, 104, 0.35f),
        Ring(Color.White, 92, 0.3f),
        Twinkles("fx_spark", Hues.Amber, 8, 30, 62, 0.5f));
}
