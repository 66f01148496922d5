using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>Thrown weapons and waves of fighting spirit. Those that fly point along +x.</summary>
public static class WeaponLooks
{
    public static Look SpiritWave() => new(
        Trail("fx_spark", Hues.Gold, 40, 30, 80),
        Glow(Hues.Flame.WithAlpha(0.8f), 200),
        new Look(new SpriteAnimator("fx_ki")) { Throb = 0.05f },
        Ring(Hues.Glint, 150, 0.25f).Repeating(7).Scaled(0.35f, 1).At(-30, 0))
    { GrowSeconds = 0.1f };

    public static Look RisingFist() => new(
        Trail("fx_ember", Color.White, 50, 50, 120),
        Glow(Hues.Gold, 320),
        new Look(new Sprite("fx_ki_fist")) { GrowSeconds = 0.3f, Throb = 0.04f }.At(0, 40),
        Ring(Hues.Glint, 300, 0.35f).Repeating(6).Scaled(1, GroundSquash).At(0, -30),
        Rising("fx_wisp", Hues.Glint, 30, 26, new(190, 60), 520));

    public static Look Lance() => new(
        Trail("fx_spark", Hues.Rose, 50, 26, 26),
        new Sprite("fx_streak", 300, 40) { Color = Color.White.WithAlpha(0.7f) }.At(-110, 0),
        new Sprite("fx_lance"));

    /// <summary>A lance wrapped in light.</summary>
    public static Look RadiantLance() => new(
        Trail("fx_star", Hues.Gold, 22, 26, 70),
        Glow(Hues.Rose, 300).Scaled(1.3f, 0.6f),
        new Look(new Sprite("fx_thrust") { Color = Hues.Rose }.Scaled(1.25f, 1.1f).At(80, 0), new Sprite("fx_thrust").Scaled(1, 0.6f).At(76, 0)) { Throb = 0.05f },
        Lance(),
        Ring(Hues.Glint, 150, 0.22f).Repeating(9).Scaled(0.3f, 1).At(10, 0));

    /// <summary>A lance that stands upright in a shimmer, waiting to rise.</summary>
    public static Look SummonedLance() => new(
        Glow(Hues.Rose, 130).Scaled(0.8f, 2),
        new Sprite("fx_lance").Turned(90).At(0, 30),
        Trail("fx_spark", Hues.Glint, 30, 32, 60));

    /// <summary>An axe in the blur of its own spin; its effect turns it.</summary>
    public static Look Axe() => new(
        Trail("fx_spark", Hues.Glint, 30, 24, 70),
        Still("fx_whirl", Color.White.WithAlpha(0.75f), 150),
        new Sprite("fx_axe").Scaled(0.85f));
}
