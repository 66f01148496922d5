/*
 * Builds flames and explosions, largely by scaling and joining a few basic ones: Breath is the
 * body of FurnaceBreath, DownBreath and Inferno, Blaze lies on the ground under the first two, and
 * DrumBlast and GrandBlast enlarge Blast. Change those three with the larger pictures in mind.
 * Several looks limit themselves with Lasting or FadeAfter, but Blaze and Inferno set no end of
 * their own and rely on their user, as when SpecialPichan stops the torrent. Bonfire's 9.6 seconds
 * and its half-second fade go with the ten seconds of MAX_TIME in OilShock, so the two should
 * change together.
 */
using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>Flames and explosions.</summary>
public static class FireLooks
{
    /// <summary>How long a breath's five boxes last together.</summary>
    private const float BreathSeconds = 1.35f;

    /// <summary>A jet of fire along +x.</summary>
    public static Look Breath(float reach, float width, float seconds = BreathSeconds) => new(
        Jet("fx_puff", Hues.Soot.WithAlpha(0.5f), 10, reach * 1.15f, width * 0.8f).Lasting(seconds),
        Jet("fx_glow", Hues.Flame.WithAlpha(0.7f), 16, reach, width * 1.8f).Lasting(seconds),
        Jet("fx_fireball", Color.White.WithAlpha(0.7f), 16 + reach / 18, reach, width).Lasting(seconds),
        Jet("fx_glow", Hues.Glint, 24, reach * 0.6f, width * 0.6f).Lasting(seconds),
        Spray("fx_streak", Hues.Gold, 22, 40, reach * 1.2f, width).Lasting(seconds));

    /// <summary>A roaring breath with a white-hot heart, which sets the ground alight.</summary>
    public static Look FurnaceBreath() => new(
        Blaze(new(300, 130), 16).At(220, -70),
        Breath(370, 260),
        Jet("fx_puff", Hues.Glint, 30, 300, 100).Lasting(BreathSeconds),
        Ring(Hues.Gold, 250, 0.35f).Repeating(4).Lasting(BreathSeconds).Scaled(0.35f, 1).At(70, 0))
    { FadeAfter = 1.6f };

    /// <summary>A breath straight down that spreads where it lands.</summary>
    public static Look DownBreath() => new(
        Ring(Hues.Flame, 380, 0.5f).Repeating(4).Delayed(0.2f).OnGround().At(0, -210),
        Breath(250, 220).Turned(-90),
        Blaze(new(320, 150), 30).At(0, -200))
    { FadeAfter = 1.6f };

    /// <summary>The torrent of Pichan's special.</summary>
    public static Look Inferno() => new(
        Breath(900, 360, float.PositiveInfinity),
        Jet("fx_fireball", Color.White, 50, 480, 230),
        Jet("fx_puff", Hues.Glint, 40, 700, 110),
        Spray("fx_ember", Color.White, 14, 44, 800, 420),
        Ring(Hues.Glint, 280, 0.3f).Repeating(5).Scaled(0.35f, 1).At(90, 0),
        new Look(Glow(Hues.Glint, 130)) { Throb = 0.2f })
    { FadeSeconds = 0.6f };

    /// <summary>Tongues of flame all over a patch of ground.</summary>
    public static Look Blaze(Vector2 area, float rate) => new(
        Glow(Hues.Flame.WithAlpha(0.8f), area.X * 1.5f).Scaled(1, area.Y / area.X).Behind(),
        Rising("fx_ember", Color.White, rate, 74, area, 90),
        Rising("fx_spark", Hues.Gold, rate / 2, 20, area, 260))
    { GrowSeconds = 0.35f };

    /// <summary>Tall flames and smoke over burning oil.</summary>
    public static Look Bonfire() => new(
        Rising("fx_puff", Hues.Soot.WithAlpha(0.6f), 7, 110, new(240, 80), 200).At(0, 110),
        new Look(Flame(-80, 40, 1.2f), Flame(75, 30, 1.4f), Flame(-5, -5, 1.7f)).Behind(),
        Flame(-95, -85, 0.8f),
        Flame(70, -95, 0.9f))
    { GrowSeconds = 0.4f, FadeAfter = 9.6f, FadeSeconds = 0.5f };

    /// <summary>An enemy going up in flames.</summary>
    public static Look Pyre() => new(
        new Look(Glow(Hues.Flame, 200), Flame(-28, -30, 0.7f), Flame(30, -30, 0.8f), Flame(0, -34, 1.15f)) { GrowSeconds = 0.2f, FadeAfter = 0.6f },
        Rising("fx_ember", Color.White, 14, 36, new(90, 50), 180).Lasting(0.6f),
        Rising("fx_puff", Hues.Soot.WithAlpha(0.7f), 10, 60, new(60, 30), 130).Delayed(0.4f).Lasting(0.45f).At(0, 20));

    /// <summary>An explosion about 200 across.</summary>
    public static Look Blast() => new(
        Flare(Hues.Gold, 380, 0.35f),
        Ring(Hues.Glint, 320, 0.35f),
        Smoke(Hues.Soot.WithAlpha(0.7f), 6, 70, 110, 0.7f).Delayed(0.2f),
        new Look(new SpriteAnimator("fx_blast") { Loop = false }) { FadeAfter = 0.38f, FadeSeconds = 0.2f },
        Shards("fx_streak", Hues.Gold, 10, 70, 190));

    /// <summary>
    /// Blast is about 200 across, so the factor of 1.55 brings it to about 310, close to the 300 by
    /// 300 box with which DoramuThrown strikes; a change to one should keep the other in view. The
    /// crack goes behind the rest and is given 1.4 seconds, far more than the flash and ring inside
    /// Blast, so it stays on the ground after they are gone.
    /// </summary>
    public static Look DrumBlast() => new(
        Pop("fx_crack", Color.White, 260, 270, 1.4f).Behind().At(0, -35),
        Blast().Scaled(1.55f),
        Debris("fx_pebble", Hues.Ember, 8, 30, 800),
        Debris("fx_ember", Color.White, 8, 44, 650));

    /// <summary>The end of a boss.</summary>
    public static Look GrandBlast() => new(
        new Look(Pop("fx_rays", Hues.Glint, 500, 1500, 1.6f)) { Spin = 30 },
        Ring(Color.White, 1400, 0.8f),
        Ring(Hues.Gold, 1300, 0.9f).Delayed(0.15f).Scaled(1, GroundSquash),
        Blast().Scaled(2.8f),
        Flare(Color.White, 1300, 0.4f),
        Twinkles("fx_star", Hues.Gold, 22, 64, 480, 1.8f),
        Twinkles("fx_spark", Color.White, 30, 54, 420, 2.6f));

    /// <summary>
    /// A negative x also mirrors the flame, so that neighbours drawn from the same picture do not
    /// look alike. Flame(-80, 40, 1.2f) is scaled by (-1.2, 1.2) and Flame(75, 30, 1.4f) by (1.4,
    /// 1.4); an x of 0 counts as the right side. The scale should be positive, since its sign would
    /// otherwise flip the picture upside down.
    /// </summary>
    private static SpriteAnimator Flame(float x, float y, float scale) =>
        new SpriteAnimator("fx_flame").At(x, y).Scaled(x < 0 ? -scale : scale, scale);
}
