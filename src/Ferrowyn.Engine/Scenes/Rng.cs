namespace Ferrowyn.Engine.Scenes;

/// <summary>The game's one seedable source of random numbers. An empty range gives its lower bound.</summary>
public static class Rng
{
    private const int Steps = 1 << 24;

    private static Random game = new();
    private static Random cosmetic = new();

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Int(int min, int max) => max <= min ? min : game.Next(min, max);

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Float(float min, float max) => Draw(game, min, max);

    /// <summary>Like <see cref="Float"/>, from a source of its own, so that sparkle never changes how a run plays out.</summary>
    public static float Cosmetic(float min, float max) => Draw(cosmetic, min, max);

    public static void Seed(int seed) => (game, cosmetic) = (new Random(seed), new Random(~seed));

    private static float Draw(Random source, float min, float max) =>
        max <= min ? min : Math.Min(max, min + (max - min) * source.Next(Steps + 1) / Steps);
}
