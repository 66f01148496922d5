/*
 * Composes lightning, wind and rock from the shared layers. Strike enlarges Discharge, and Crater
 * borrows Quake and Star from ImpactLooks, so a change to one of these shows in more than one
 * picture.
 */
using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>Lightning, wind and rock.</summary>
public static class ElementLooks
{
    /// <summary>
    /// The beam is 1000 long, turned upright and raised by 470, so it reaches from -30 up to 970.
    /// Its foot thus meets the ground layers of Strike, which lie at -30.
    /// </summary>
    public static Look Bolt() => new(
        new Sprite("fx_beam", 1000, 200) { Color = Hues.Volt.WithAlpha(0.55f) }.Turned(90).At(0, 470),
        new SpriteAnimator("fx_bolt").Scaled(1.1f, 1.2f).At(0, -25))
    { FadeAfter = 0.35f, FadeSeconds = 0.15f };

    /// <summary>A crackle of electricity about 240 across.</summary>
    public static Look Discharge() => new(
        Flare(Hues.Volt, 320, 0.4f),
        Ring(Hues.Glint, 250, 0.35f),
        Pop("fx_burst", Color.White, 90, 170, 0.22f),
        Shards("fx_zap", Color.White, 7, 90, 130).Repeating(24).Lasting(0.25f),
        Twinkles("fx_spark", Hues.Volt, 8, 34, 140, 0.6f));

    /// <summary>Where a bolt lands.</summary>
    public static Look Strike() => new(
        Pop("fx_crack", Color.White, 240, 250, 1.6f).Behind().At(0, -30),
        Ring(Hues.Volt, 480, 0.5f).OnGround().At(0, -30),
        Discharge().Scaled(1.6f),
        Debris("fx_pebble", Color.White, 5, 22, 560),
        new Particles("fx_zap") { Rate = 16, Delay = 0.3f, Duration = 0.7f, Area = new(340, 220), StartSize = 60, Spin = 1, Lifetime = 0.12f });

    /// <summary>
    /// Leaves and pebbles both come from Swirl and differ only in picture, rate and size.
    /// </summary>
    public static Look Tornado() => new(
        new Look(Still("fx_whirl", Color.White.WithAlpha(0.8f), 380)) { Spin = -700 }.OnGround().At(0, -90),
        Smoke(Hues.Sand.WithAlpha(0.8f), 2, 80, 150, 0.6f).Repeating(18).Scaled(1, 0.5f).At(0, -90),
        new Look(new SpriteAnimator("fx_tornado") { Entity = { Opacity = 0.82f } }) { GrowSeconds = 0.6f, Throb = 0.02f }.Scaled(1, 1.15f).At(0, -100),
        Swirl("fx_leaf", 22, 36),
        Swirl("fx_pebble", 6, 24),
        Gathering("fx_streak", Color.White, 24, 110, 300).Scaled(1, 0.6f).At(0, 40));

    /// <summary>
    /// Trail and glow stand outside the spinning Look, so only the rock turns.
    /// </summary>
    public static Look Boulder() => new(
        Trail("fx_puff", Hues.Sand.WithAlpha(0.7f), 34, 70, 40),
        Glow(Hues.Flame.WithAlpha(0.8f), 220),
        new Look(new Sprite("fx_rock")) { Spin = -320 })
    { GrowSeconds = 0.15f };

    /// <summary>A boulder bursting on the ground.</summary>
    public static Look Crater() => new(
        ImpactLooks.Quake().Scaled(0.8f).At(0, -30),
        ImpactLooks.Star().Scaled(0.8f),
        Debris("fx_rock", Color.White, 4, 56, 600));

    /// <summary>
    /// Rate times Lifetime gives the number in the air at once: 22 leaves a second for 0.85 seconds
    /// make about 19, and 6 pebbles a second about 5.
    /// </summary>
    private static Particles Swirl(string picture, float rate, float size) => new Particles(picture)
    {
        Rate = rate,
        StartSize = size,
        Area = new(120, 40),
        Spread = 64,
        StartSpeed = 520,
        Spin = 700,
        Lifetime = 0.85f,
        FadeOut = 0.25f,
    }.At(0, -70);
}
