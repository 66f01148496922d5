/*
 * Assembles cuts and thrusts from the shared layers and returns them as a Look; place and moment
 * are up to the effect that shows it. Layers that go through Accented are given in white, so that
 * the colour can come from the tint alone, while those without it keep their own white or gold and
 * form the core. FinishingCut contains a Cut, so a change to Cut shows in both.
 */
using static Ferrowyn.Game.Effect.Layers;

namespace Ferrowyn.Game.Effect;

/// <summary>Cuts and thrusts, each in the colour that its effect's pattern picks around a white core.</summary>
public static class BladeLooks
{
    /// <summary>
    /// The two crescents share one spinning Look and so stay in line, while the sparks stand
    /// outside it and do not turn with it.
    /// </summary>
    public static Look Crescent() => new(
        new Look(
            Pop("fx_crescent", Color.White, 125, 165, 0.32f).Accented(),
            Pop("fx_crescent_core", Color.White, 125, 165, 0.26f))
        { Spin = -150 }.Turned(20),
        Pop("fx_spark", Hues.Glint, 90, 50, 0.25f).At(48, 0),
        Twinkles("fx_spark", Hues.Glint, 4, 36, 90, 0.4f).At(48, 0));

    /// <summary>
    /// The streaks are laid flat along x and only the finished Look is turned, so the shape is the
    /// same at any angle. The white fx_cut is squashed to 0.36 against 0.8 for the coloured one,
    /// which leaves a rim of colour.
    /// </summary>
    public static Look Cut(float angle, float scale) => new Look(
        Flare(Color.White.WithAlpha(0.7f), 400, 0.3f).Scaled(1, 0.25f).Accented(),
        Pop("fx_cut", Color.White, 220, 360, 0.34f).Scaled(1, 0.8f).Accented(),
        Pop("fx_cut", Color.White, 220, 340, 0.28f).Scaled(1, 0.36f),
        Shards("fx_streak", Color.White, 7, 70, 150).Scaled(1, 0.5f).Accented(),
        Pop("fx_spark", Hues.Glint, 110, 40, 0.22f),
        Twinkles("fx_spark", Hues.Glint, 4, 28, 90, 0.4f)).Turned(angle).Scaled(scale);

    /// <summary>The last cut of a series, with a shock ring.</summary>
    public static Look FinishingCut(float angle, float scale) => new(
        Pop("fx_rays", Color.White, 200, 480, 0.38f).Accented(),
        Ring(Color.White, 380, 0.38f).Accented(),
        Cut(angle, scale),
        Pop("fx_needles", Color.White, 160, 400, 0.3f));

    public static Look Thrust() => new(
        Pop("fx_thrust", Color.White, 150, 250, 0.28f).Accented(),
        Pop("fx_thrust", Color.White, 130, 220, 0.22f).Scaled(1, 0.45f),
        Ring(Color.White, 130, 0.3f).Scaled(0.35f, 1).At(-40, 0),
        Ring(Color.White, 90, 0.3f).Scaled(0.35f, 1).At(-100, 0));

    /// <summary>A crescent of force flying right.</summary>
    public static Look FlyingSlash() => new(
        Trail("fx_spark", Color.White, 40, 34, 110).Accented(),
        Glow(Color.White.WithAlpha(0.7f), 230).Accented(),
        new Sprite("fx_wave").Accented(),
        new Sprite("fx_wave_core"))
    { GrowSeconds = 0.1f };

    /// <summary>A cut right across the screen.</summary>
    public static Look Horizon() => new(
        new Sprite("fx_beam", 2130, 280) { Alpha = 0.75f }.Accented(),
        new Sprite("fx_cut", 2130, 130).Accented(),
        new Sprite("fx_cut", 2130, 56),
        new Particles("fx_streak") { Burst = 16, Area = new(1100, 240), StartSize = 260, StartSpeed = 1400, Direction = 0, Spread = 0, Lifetime = 0.3f },
        Still("fx_spark", Color.White, 380));

    /// <summary>The cone of air before a charging fighter.</summary>
    public static Look Drill() => new(
        Glow(Hues.Gold.WithAlpha(0.6f), 260),
        new Look(new Sprite("fx_drill") { Color = Hues.Gold }, new Sprite("fx_drill").Scaled(0.8f, 0.6f).At(8, 0)) { Throb = 0.06f },
        Ring(Color.White, 210, 0.25f).Repeating(8).Scaled(0.3f, 1).At(-40, 0),
        Spray("fx_streak", Hues.Glint, 40, 60, 260, 150).Turned(180).At(60, 0))
    { GrowSeconds = 0.12f };
}
