namespace Ferrowyn.Engine.Tweens;

/// <summary>A value of an entity changing over time.</summary>
/// <remarks>
/// A tween runs from the next frame on, rests while its entity is inactive, and dies with it. A new move, scale,
/// rotation or shake replaces the entity's running one of the same kind; value tweens run side by side.
/// </remarks>
public sealed class Tween
{
    /// <summary>A follow leaves e^-5, less than 1 %, of the distance after its smoothing time.</summary>
    private const float FollowRate = 5;

    private static readonly List<Tween> Running = [];

    private readonly Entity target;
    private readonly Channel channel;
    private readonly float seconds;
    private readonly Ease ease;
    private readonly long startFrame = Time.Frame;
    private Vector3 from;
    private Vector3 to;
    private Vector3[]? path;
    private bool inWorld;
    private bool unscaled;
    private bool ended;
    private float elapsed;
    private Action<float>? onValue;
    private Action? onComplete;

    private Tween(Entity target, Channel channel, float seconds, Ease ease)
    {
        (this.target, this.channel, this.seconds, this.ease) = (target, channel, seconds, ease);
        if (channel != Channel.Value)
        {
            Stop(target, channel);
        }

        target.TweenCount++;
        Running.Add(this);
    }

    private enum Channel { Position, Scale, Rotation, Shake, Value }

    /// <summary>Moves to a local position.</summary>
    public static Tween MoveTo(Entity target, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        new(target, Channel.Position, seconds, ease) { from = target.LocalPosition, to = to };

    /// <summary>Moves to a world position.</summary>
    public static Tween MoveToWorld(Entity target, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        new(target, Channel.Position, seconds, ease) { from = target.Position, to = to, inWorld = true };

    public static Tween MoveBy(Entity target, Vector3 offset, float seconds, Ease ease = Ease.OutExpo) =>
        MoveTo(target, target.LocalPosition + offset, seconds, ease);

    /// <summary>Moves along a smooth curve through local points, starting at the first and giving each stretch equal time.</summary>
    public static Tween MoveAlong(Entity target, Vector3[] points, float seconds, Ease ease = Ease.Linear) =>
        new(target, Channel.Position, seconds, ease) { path = points };

    public static Tween ScaleTo(Entity target, Vector3 to, float seconds, Ease ease = Ease.OutExpo) =>
        new(target, Channel.Scale, seconds, ease) { from = target.LocalScale, to = to };

    /// <summary>Scales to the same factor in x and y.</summary>
    public static Tween ScaleTo(Entity target, float to, float seconds, Ease ease = Ease.OutExpo) =>
        ScaleTo(target, new Vector3(to, to, 1), seconds, ease);

    /// <summary>Turns to a local angle in degrees, all the way: 720 is two whole turns from 0.</summary>
    public static Tween RotateTo(Entity target, float degrees, float seconds, Ease ease = Ease.OutExpo) =>
        new(target, Channel.Rotation, seconds, ease) { from = new(target.Rotation), to = new(degrees) };

    /// <summary>Jitters around the present position, less and less, and ends there.</summary>
    public static Tween Shake(Entity target, Vector2 amplitude, float seconds) =>
        new(target, Channel.Shake, seconds, Ease.Linear) { from = target.LocalPosition, to = new(amplitude, 0) };

    /// <summary>Calls back each frame with a value that runs from one number to another.</summary>
    public static Tween Value(Entity owner, float from, float to, float seconds, Action<float> onValue, Ease ease = Ease.Linear) =>
        new(owner, Channel.Value, seconds, ease) { from = new(from), to = new(to), onValue = onValue };

    /// <summary>One frame's step toward a local point; called every frame, it all but arrives in the smoothing time.</summary>
    public static void Follow(Entity target, Vector3 point, float smoothingSeconds) => target.LocalPosition = smoothingSeconds <= 0
        ? point
        : Vector3.Lerp(target.LocalPosition, point, 1 - MathF.Exp(-FollowRate * Time.Delta / smoothingSeconds));

    /// <summary>Stops all tweens of an entity where they are, without their completion callbacks.</summary>
    public static void Stop(Entity target) => Stop(target, null);

    /// <summary>Makes this tween ignore the time scale.</summary>
    public Tween Unscaled(bool ignoreTimeScale = true)
    {
        unscaled = ignoreTimeScale;
        return this;
    }

    /// <summary>Calls back when this tween has run to its end.</summary>
    public Tween Then(Action call)
    {
        onComplete += call;
        return this;
    }

    internal static void Update()
    {
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].Advance();
        }

        Running.RemoveAll(static tween => tween.ended);
    }

    internal static void Clear() => Running.Clear();

    private static void Stop(Entity target, Channel? only)
    {
        for (var i = 0; target.TweenCount > 0 && i < Running.Count; i++)
        {
            if (Running[i] is { ended: false } tween && tween.target == target && (only ?? tween.channel) == tween.channel)
            {
                tween.End();
            }
        }
    }

    private static Vector3 PointOn(Vector3[] points, float t)
    {
        var last = points.Length - 1;
        var index = Math.Clamp((int)(t * last), 0, Math.Max(last - 1, 0));
        var u = t * last - index;
        var (a, b, c, d) = (points[Math.Max(index - 1, 0)], points[index], points[Math.Min(index + 1, last)], points[Math.Min(index + 2, last)]);

        // A Catmull-Rom spline, which passes through every point.
        return b + 0.5f * u * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * (b - c) + d - a)));
    }

    private void Advance()
    {
        if (ended || startFrame == Time.Frame)
        {
            return;
        }

        if (!target.IsActive)
        {
            if (target.IsDestroyed)
            {
                End();
            }

            return;
        }

        var delta = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (delta == 0)
        {
            return;
        }

        elapsed += delta;
        var finished = elapsed >= seconds - 1e-4f;
        Apply(finished ? 1 : ease.At(elapsed / seconds));
        if (finished && !ended)
        {
            End();
            Log.Guard(onComplete);
        }
    }

    private void Apply(float t)
    {
        var value = path is null ? Vector3.Lerp(from, to, t) : PointOn(path, t);
        switch (channel)
        {
            case Channel.Position when inWorld:
                target.Position = value;
                break;
            case Channel.Position:
                target.LocalPosition = value;
                break;
            case Channel.Scale:
                target.LocalScale = value;
                break;
            case Channel.Rotation:
                target.Rotation = value.X;
                break;
            case Channel.Shake:
                target.LocalPosition = from + to * (1 - t) * new Vector3(Rng.Cosmetic(-1, 1), Rng.Cosmetic(-1, 1), 0);
                break;
            case Channel.Value:
                Log.Guard(value.X, onValue);
                break;
        }
    }

    private void End()
    {
        ended = true;
        target.TweenCount--;
        if (channel == Channel.Shake)
        {
            target.LocalPosition = from;
        }
    }
}
