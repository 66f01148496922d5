/*
 * Composes the pictures for ice and snow effects. Each public method builds a new Look from the
 * stock layers, given back to front, and nests a further Look around a layer that must grow, spin,
 * throb or fade apart from the rest. The Look constructor moves its layers under its own pose, so
 * a layer belongs to one look and cannot be shared between two. An effect then owns the result and
 * shows it, as Freeze does with Block. Falling and Flake are helpers for things that drop and for
 * the flakes that circle the barrier.
 */
using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>Ice and snow.</summary>
public static class FrostLooks
{
    /// <summary>The size of burst that <see cref="Burst"/> shows unscaled.</summary>
    public const float BurstSize = 250;

    /// <summary>
    /// The trail lives in world space, so its flakes stay where they were born while the comet
    /// flies on.
    /// </summary>
    public static Look Shot() => new(
        Trail("fx_snowflake", Color.White, 24, 26, 30),
        Glow(Hues.Ice, 130),
        new Sprite("fx_ice_comet").Scaled(0.85f))
    { GrowSeconds = 0.15f };

    /// <summary>
    /// The star sits in a look of its own so that only it grows, turns and fades: it is full size
    /// at 0.14 seconds, starts to fade at 0.2 and is gone at 0.4. The shards wait 0.12 seconds, so
    /// they fly just as the star reaches its size.
    /// </summary>
    public static Look Burst() => new(
        Flare(Hues.Ice, 300, 0.4f),
        Smoke(Hues.Snow.WithAlpha(0.7f), 6, 70, 70, 0.7f),
        Ring(Hues.Snow, 230, 0.35f),
        new Look(Still("fx_ice_star", Color.White.WithAlpha(0.85f), 165)) { GrowSeconds = 0.14f, Spin = 40, FadeAfter = 0.2f, FadeSeconds = 0.2f },
        Shards("fx_shard", Color.White, 9, 44, 135).Delayed(0.12f),
        Twinkles("fx_snowflake", Color.White, 6, 30, 115, 0.9f));

    /// <summary>The block of ice around a frozen enemy.</summary>
    public static Look Block() => new(
        new Look(new Sprite("fx_ice_block")) { GrowSeconds = 0.12f },
        Twinkles("fx_spark", Color.White, 5, 34, 80, 0.6f),
        Shards("fx_shard", Color.White, 8, 36, 120).Delayed(0.5f));

    /// <summary>A snow cloud that hails on the ground below it for ten seconds.</summary>
    public static Look Cloud() => new(
        Glow(Hues.Snow.WithAlpha(0.85f), 380).OnGround().At(0, -35),
        Ring(Hues.Snow, 290, 0.6f).Repeating(1).OnGround().At(0, -35),
        Falling("fx_snowflake", 14, 28, 230, 250).At(0, 150),
        Falling("fx_icicle", 7, 17, 200, 620).At(0, 150),
        new Look(new Sprite("fx_snow_cloud")) { GrowSeconds = 0.4f, Throb = 0.008f }.At(0, 175))
    { FadeAfter = 9.8f };

    /// <summary>One of the three ever stronger indraughts before a frost nova.</summary>
    public static Look Vortex(int stage) => new(
        Pop("fx_ring", Hues.Ice, 360, 40, 0.5f).Repeating(1.2f),
        new Look(Still("fx_whirl", Hues.Snow.WithAlpha(0.55f), 310 - 70 * stage)) { Spin = -260 - 140 * stage, GrowSeconds = 0.3f },
        Gathering("fx_shard", Color.White, 14, 44, 200),
        Gathering("fx_snowflake", Color.White, 8, 34, 180),
        new Look(Glow(Hues.Ice, 130 + 50 * stage), Still("fx_ice_star", Color.White, 60 + 36 * stage)) { Spin = 90, GrowSeconds = 0.3f, Throb = 0.05f });

    /// <summary>
    /// The three flakes share one spinning look, whose 170 degrees a second take them round the
    /// dome in about 2.1 seconds. The dome has a separate look, so it throbs without turning.
    /// </summary>
    public static Look Barrier() => new(
        new Look(Still("fx_ice_dome", Color.White.WithAlpha(0.85f), 225)) { Throb = 0.012f }.At(0, 50),
        new Look(Flake(0), Flake(120), Flake(240)) { Spin = 170 }.At(0, 50),
        Rising("fx_spark", Hues.Snow, 7, 24, new(170, 120), 60))
    { GrowSeconds = 0.35f };

    /// <summary>A blizzard that blows along +x.</summary>
    public static Look Blizzard() => new(
        Jet("fx_glow", Hues.DeepIce, 30, 560, 520),
        Jet("fx_puff", Hues.Ice.WithAlpha(0.75f), 56, 560, 320),
        Jet("fx_puff", Color.White.WithAlpha(0.8f), 30, 520, 150),
        Spray("fx_streak", Color.White, 30, 120, 700, 220),
        Spray("fx_shard", Color.White, 26, 58, 640, 230),
        Spray("fx_snowflake", Color.White, 22, 46, 600, 260),
        new Look(Glow(Color.White, 170), Still("fx_spark", Color.White, 130)) { Throb = 0.15f })
    { FadeSeconds = 0.6f };

    /// <summary>A star of ice that swells in a whirl of snow.</summary>
    public static Look Orb() => new(
        Trail("fx_snowflake", Color.White, 22, 36, 150),
        Gathering("fx_streak", Hues.Snow, 26, 70, 170).Lasting(1.8f),
        new Look(
            Glow(Hues.DeepIce, 300),
            new Look(Still("fx_whirl", Hues.Snow.WithAlpha(0.8f), 200)) { Spin = -520 },
            Still("fx_ice_star", Color.White, 160),
            Glow(Color.White, 90))
        { Spin = 130, GrowSeconds = 2.6f, Throb = 0.03f });

    /// <summary>Icicles that rain on one spot and pile into a spire.</summary>
    public static Look IcicleRain() => new(
        PowerLooks.MagicCircle(220).OnGround().At(0, -35),
        new Sprite("fx_pillar") { Color = Hues.Ice }.Scaled(1.4f, 2).At(0, -35).Behind(),
        Falling("fx_icicle", 26, 40, 120, 1500, drop: 440).At(0, 400),
        new Look(new Sprite("fx_ice_cluster") { Alpha = 0.85f }) { GrowSeconds = 1.8f }.At(0, -38),
        Debris("fx_shard", Color.White, 1, 30, 420).Repeating(24).Delayed(0.2f).At(0, -10))
    { FadeSeconds = 0.2f };

    /// <summary>
    /// Places a flake 108 units from the centre, in the direction of the angle in degrees; the look
    /// around it does the turning.
    /// </summary>
    private static Sprite Flake(float angle)
    {
        var place = Lib_MoveBase.Direction(angle) * 108;
        return Still("fx_snowflake", Color.White, 42).At(place.X, place.Y);
    }

    /// <summary>
    /// Lifetime is drop over speed, so a particle falls about the drop distance however fast it is.
    /// In IcicleRain 440 / 1500 gives 0.29 seconds, and a start at 400 ends near -40, about where
    /// the magic circle lies. The speed must be above zero.
    /// </summary>
    private static Particles Falling(string picture, float rate, float size, float width, float speed, float drop = 240) => new(picture)
    {
        Rate = rate,
        StartSize = size,
        Area = new(width, 20),
        Direction = -90,
        Spread = 4,
        StartSpeed = speed,
        Lifetime = drop / speed,
        Variation = 0.15f,
        FadeIn = 0.15f,
        FadeOut = 0.15f,
    };
}
