namespace Ferrowyn.Game.Effect;

/// <summary>The stock layers that looks are composed of, and the ways to place them. Sizes are widths in units.</summary>
public static class Layers
{
    /// <summary>How flat a circle on the ground appears.</summary>
    public const float GroundSquash = 0.36f;

    /// <summary>A depth behind every figure.</summary>
    public const float GroundDepth = 600;

    /// <summary>How quickly thrown sparks and smoke lose their speed; they come to rest at their speed over this.</summary>
    private const float Drag = 6;

    /// <summary>A picture that stays.</summary>
    public static Sprite Still(string picture, Color color, float size) => new(picture, size, size * 100) { KeepAspect = true, Color = color };

    public static Sprite Glow(Color color, float size) => Still("fx_glow", color, size);

    /// <summary>One picture that appears, swells and fades.</summary>
    public static Particles Pop(string picture, Color color, float from, float to, float seconds) => new(picture)
    {
        Burst = 1,
        StartColor = color,
        StartSize = from,
        EndScale = to / from,
        Lifetime = seconds,
        Variation = 0,
    };

    public static Particles Flare(Color color, float size, float seconds) => Pop("fx_glow", color, size * 0.7f, size, seconds);

    public static Particles Ring(Color color, float size, float seconds) => Pop("fx_ring", color, size * 0.2f, size, seconds);

    /// <summary>Streaks or splinters that shoot outward, pointing the way they fly.</summary>
    public static Particles Shards(string picture, Color color, int count, float size, float reach)
    {
        var shards = Thrown(picture, color, count, size, reach, 0.4f);
        (shards.FaceMotion, shards.EndScale) = (true, 0.4f);
        return shards;
    }

    /// <summary>Glints or flakes that fly outward, turning and shrinking.</summary>
    public static Particles Twinkles(string picture, Color color, int count, float size, float reach, float seconds)
    {
        var twinkles = Thrown(picture, color, count, size, reach, seconds);
        (twinkles.Spin, twinkles.EndScale) = (200, 0.5f);
        return twinkles;
    }

    /// <summary>Puffs that billow outward and drift up.</summary>
    public static Particles Smoke(Color color, int count, float size, float reach, float seconds)
    {
        var smoke = Thrown("fx_puff", color, count, size * 0.55f, reach, seconds);
        (smoke.Spin, smoke.EndScale, smoke.Gravity) = (60, 1.8f, new Vector2(0, 70));
        return smoke;
    }

    /// <summary>Lumps that are flung up and fall back.</summary>
    public static Particles Debris(string picture, Color color, int count, float size, float speed) => new(picture)
    {
        Burst = count,
        StartColor = color,
        StartSize = size,
        StartSpeed = speed,
        Spread = 110,
        Gravity = new(0, -speed * 2.6f),
        Spin = 500,
        Lifetime = 0.8f,
        Variation = 0.45f,
        FadeOut = 0.2f,
    };

    /// <summary>Specks that a flying thing leaves behind.</summary>
    public static Particles Trail(string picture, Color color, float rate, float size, float width) => new(picture)
    {
        Rate = rate,
        StartColor = color,
        StartSize = size,
        EndScale = 0.3f,
        StartSpeed = 50,
        Area = new(width),
        Spin = 180,
        Lifetime = 0.45f,
        WorldSpace = true,
    };

    /// <summary>A steady rise of particles from an area.</summary>
    public static Particles Rising(string picture, Color color, float rate, float size, Vector2 area, float speed) => new(picture)
    {
        Rate = rate,
        StartColor = color,
        StartSize = size,
        EndScale = 0.4f,
        StartSpeed = speed,
        Spread = 16,
        Area = area,
        Lifetime = 0.7f,
        FadeIn = 0.15f,
    };

    /// <summary>Particles that stream inward from a circle.</summary>
    public static Particles Gathering(string picture, Color color, float rate, float size, float radius) => new(picture)
    {
        Rate = rate,
        StartColor = color,
        StartSize = size,
        EndScale = 0.4f,
        StartDistance = radius,
        StartSpeed = -radius / 0.45f,
        Lifetime = 0.45f,
        Variation = 0.15f,
        FaceMotion = true,
        FadeIn = 0.3f,
        FadeOut = 0.2f,
    };

    /// <summary>A jet along +x that widens to <paramref name="width"/> over its reach.</summary>
    public static Particles Jet(string picture, Color color, float rate, float reach, float width)
    {
        const float seconds = 0.5f;
        var size = width * 0.2f;
        return new(picture)
        {
            Rate = rate,
            StartColor = color,
            StartSize = size,
            EndScale = 3.2f,
            StartSpeed = reach / seconds,
            Lifetime = seconds,
            Variation = 0.18f,
            Direction = 0,
            Spread = float.RadiansToDegrees(width * 0.8f / reach),
            FaceMotion = true,
            FadeOut = 0.3f,
        };
    }

    /// <summary>Fast little things that ride a <see cref="Jet"/>.</summary>
    public static Particles Spray(string picture, Color color, float rate, float size, float reach, float width)
    {
        var spray = Jet(picture, color, rate, reach, width * 1.7f);
        (spray.StartSize, spray.EndScale, spray.Variation) = (size, 1.3f, 0.3f);
        return spray;
    }

    public static Particles Delayed(this Particles particles, float seconds)
    {
        particles.Delay = seconds;
        return particles;
    }

    /// <summary>Limits a stream to some seconds.</summary>
    public static Particles Lasting(this Particles particles, float seconds)
    {
        particles.Duration = seconds;
        return particles;
    }

    /// <summary>Turns a single pop into a pulse that repeats.</summary>
    public static Particles Repeating(this Particles particles, float perSecond)
    {
        particles.Rate = perSecond;
        return particles;
    }

    public static T At<T>(this T layer, float x, float y)
        where T : Component
    {
        layer.LocalPosition = new Vector3(x, y, layer.Entity.Z);
        return layer;
    }

    public static T Scaled<T>(this T layer, float x, float? y = null)
        where T : Component
    {
        layer.Entity.LocalScale = new Vector3(x, y ?? x, 1);
        return layer;
    }

    public static T Turned<T>(this T layer, float degrees)
        where T : Component
    {
        layer.Entity.Rotation = degrees;
        return layer;
    }

    /// <summary>Draws a layer behind all figures.</summary>
    public static T Behind<T>(this T layer)
        where T : Component
    {
        (layer.Entity.Layer, layer.Entity.Z) = (DrawLayer.Field, GroundDepth);
        return layer;
    }

    /// <summary>Lays a round layer flat on the ground.</summary>
    public static T OnGround<T>(this T layer)
        where T : Component => layer.Scaled(1, GroundSquash).Behind();

    /// <summary>Gives a white layer the colour that its effect's pattern picks.</summary>
    public static T Accented<T>(this T layer)
        where T : Component
    {
        layer.Entity.Add(new Accent());
        return layer;
    }

    private static Particles Thrown(string picture, Color color, int count, float size, float reach, float seconds) => new(picture)
    {
        Burst = count,
        StartColor = color,
        StartSize = size,
        StartDistance = reach * 0.15f,
        StartSpeed = reach * Drag,
        Drag = Drag,
        Lifetime = seconds,
        Variation = 0.4f,
    };
}
