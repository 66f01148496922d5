namespace Ferrowyn.Engine.Animation;

/// <summary>Emits copies of one picture that fly, turn, grow and fade.</summary>
/// <remarks>
/// A particle is never simulated: where it is follows from its birth and its age when it is drawn. Playing, stopping
/// and clearing also act on the particle systems below this one, so one effect can be layered from several.
/// </remarks>
public sealed class Particles(string picture) : Visual
{
    private readonly Picture? picture = Assets.Picture(picture);
    private readonly Queue<Particle> alive = [];
    private float clock;
    private float playedFor;
    private float owed;
    private float lastDeath;
    private bool emitting;
    private bool burstDue;

    private enum Command { Play, Stop, Clear }

    public Blend Blend { get; set; }

    /// <summary>Plays by itself whenever it becomes active.</summary>
    public bool AutoPlay { get; set; }

    /// <summary>Seconds from playing to the first particle.</summary>
    public float Delay { get; set; }

    /// <summary>Particles emitted at once at the beginning.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission; by default until it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    /// <summary>Seconds that a particle lives.</summary>
    public float Lifetime { get; set; } = 1;

    /// <summary>A new particle's width in units.</summary>
    public float StartSize { get; set; } = 32;

    /// <summary>The factor by which its size has changed when it dies.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>Units a second.</summary>
    public float StartSpeed { get; set; }

    /// <summary>The share by which lifetime, size and speed may each fall short, at random.</summary>
    public float Variation { get; set; } = 0.3f;

    /// <summary>The direction of flight in degrees, counter-clockwise from +x.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole width of the fan around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The size of the ellipse around the entity in which particles are born.</summary>
    public Vector2 Area { get; set; }

    /// <summary>How far along its direction a particle is born; with a negative speed, particles gather inward.</summary>
    public float StartDistance { get; set; }

    /// <summary>Units a second squared.</summary>
    public Vector2 Gravity { get; set; }

    /// <summary>How quickly the start speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest turn in degrees a second, either way. A turning particle is born at a random angle.</summary>
    public float Spin { get; set; }

    /// <summary>Points the picture's +x along the flight.</summary>
    public bool FaceMotion { get; set; }

    /// <summary>Leaves particles behind where they were born when the entity moves on.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Ignores the time scale.</summary>
    public bool Unscaled { get; set; }

    public Color StartColor { get; set; } = Color.White;

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life over which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.5f;

    /// <summary>Whether it has stopped emitting and its last particle is gone.</summary>
    public bool IsStopped => !emitting && clock >= lastDeath;

    public override Rect Bounds => Rect.Centred(Area);

    internal override bool TakesUpdates => true;

    private float Delta => Unscaled ? Time.UnscaledDelta : Time.Delta;

    /// <summary>Starts emitting from the beginning; particles that are alive fly on.</summary>
    public void Play() => Tell(Entity, Command.Play);

    /// <summary>Stops emitting; particles that are alive fly on.</summary>
    public void Stop() => Tell(Entity, Command.Stop);

    /// <summary>Removes the particles that are alive.</summary>
    public void Clear() => Tell(Entity, Command.Clear);

    internal override void Draw(in Painter painter)
    {
        var fromWorld = Matrix3x2.Identity;
        if (picture is null || alive.Count == 0 || (WorldSpace && !Matrix3x2.Invert(Entity.WorldMatrix, out fromWorld)))
        {
            return;
        }

        foreach (var particle in alive)
        {
            var age = clock - particle.Birth;
            if (age / particle.Lifetime is < 1 and var t)
            {
                var placed = Placement(particle, age, t, picture.Bounds.Width);
                painter.Within(WorldSpace ? placed * particle.Space * fromWorld : placed).Draw(picture, ColorAt(t), Blend);
            }
        }
    }

    protected override void Activated()
    {
        if (AutoPlay)
        {
            Obey(Command.Play);
        }
    }

    protected override void Deactivated()
    {
        Obey(Command.Stop);
        Obey(Command.Clear);
    }

    protected override void Update()
    {
        if (!emitting && alive.Count == 0)
        {
            return;
        }

        clock += Delta;
        while (alive.TryPeek(out var oldest) && clock >= oldest.Birth + oldest.Lifetime)
        {
            alive.Dequeue();
        }

        playedFor += Delta;
        if (emitting && playedFor >= Delay)
        {
            Emit();
        }
    }

    private static void Tell(Entity entity, Command command)
    {
        foreach (var component in entity.ComponentList)
        {
            (component as Particles)?.Obey(command);
        }

        foreach (var child in entity.ChildList)
        {
            Tell(child, command);
        }
    }

    private void Obey(Command command)
    {
        if (command == Command.Clear)
        {
            alive.Clear();
            clock = lastDeath = 0;
        }
        else
        {
            emitting = burstDue = command == Command.Play;
            playedFor = owed = 0;
        }
    }

    private void Emit()
    {
        var space = WorldSpace ? Entity.WorldMatrix : Matrix3x2.Identity;
        for (var i = 0; burstDue && i < Burst; i++)
        {
            Bear(clock, space);
        }

        burstDue = false;
        emitting = Rate > 0 && playedFor - Delay < Duration;
        for (owed += Rate * Delta; emitting && owed >= 1; owed--)
        {
            // Born part-way through the frame, so that a fast stream is even at any time scale.
            Bear(clock - (owed - 1) / Rate, space);
        }
    }

    private void Bear(float birth, in Matrix3x2 space)
    {
        var heading = Unit(Direction + Rng.Cosmetic(-Spread, Spread) / 2);
        var scatter = Area == default ? default : Unit(Rng.Cosmetic(0, 360)) * MathF.Sqrt(Rng.Cosmetic(0, 1)) * Area / 2;
        var (angle, spin) = Spin == 0 ? (0, 0) : (Rng.Cosmetic(0, 360), Rng.Cosmetic(-Spin, Spin));
        var lifetime = Varied(Lifetime);
        alive.Enqueue(new Particle(birth, lifetime, scatter + heading * StartDistance, heading * Varied(StartSpeed), Varied(StartSize), angle, spin, space));
        lastDeath = Math.Max(lastDeath, birth + lifetime);

        static Vector2 Unit(float degrees) => new(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
    }

    private float Varied(float value) => value * (1 - Rng.Cosmetic(0, Variation));

    private Matrix3x2 Placement(in Particle particle, float age, float t, float pictureWidth)
    {
        var speedLeft = Drag > 0 ? MathF.Exp(-Drag * age) : 1;
        var flown = Drag > 0 ? (1 - speedLeft) / Drag : age;
        var motion = particle.Velocity * speedLeft + Gravity * age;
        var angle = FaceMotion ? MathF.Atan2(motion.Y, motion.X) : float.DegreesToRadians(particle.Angle + particle.Spin * age);
        var scale = particle.Size * float.Lerp(1, EndScale, Ease.OutQuad.At(t)) / pictureWidth;
        var (sin, cos) = MathF.SinCos(angle);
        var position = particle.Origin + particle.Velocity * flown + Gravity * (age * age / 2);
        return new Matrix3x2(cos * scale, sin * scale, -sin * scale, cos * scale, position.X, position.Y);
    }

    private Color ColorAt(float t)
    {
        var fade = Math.Min(t < FadeIn ? t / FadeIn : 1, 1 - t < FadeOut ? (1 - t) / FadeOut : 1);
        return StartColor.WithAlpha(StartColor.A * fade);
    }

    private readonly record struct Particle(float Birth, float Lifetime, Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin, Matrix3x2 Space);
}
