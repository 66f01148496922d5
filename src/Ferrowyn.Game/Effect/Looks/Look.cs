namespace Ferrowyn.Game.Effect;

/// <summary>The visible part of an effect: layers of pictures and particles, back to front, that play whenever it is shown.</summary>
public sealed class Look : Component
{
    private const float ThrobsPerSecond = 5;

    private readonly Entity pose;
    private readonly List<Particles> emitters;
    private readonly List<SpriteAnimator> animators;
    private float age;
    private float fadeFrom;

    public Look(params ReadOnlySpan<Component> layers)
    {
        pose = Entity.Child("Pose");
        foreach (var layer in layers)
        {
            layer.Entity.SetParent(pose);
        }

        emitters = pose.GetInChildren<Particles>();
        emitters.ForEach(emitter => emitter.AutoPlay = true);
        animators = pose.GetInChildren<SpriteAnimator>();
    }

    /// <summary>Degrees a second. It turns inside its own scale, so a squashed look turns like a disc on the ground.</summary>
    public float Spin { get; init; }

    /// <summary>The share by which its size pulses.</summary>
    public float Throb { get; init; }

    /// <summary>The time it takes to swell from nothing.</summary>
    public float GrowSeconds { get; init; }

    /// <summary>The age at which it begins to fade by itself.</summary>
    public float FadeAfter { get; init; } = float.PositiveInfinity;

    public float FadeSeconds { get; init; } = 0.3f;

    /// <summary>Shows it from its beginning.</summary>
    public void Play()
    {
        Hide();
        SetActive(true);
    }

    public void Hide() => SetActive(false);

    /// <summary>Lets it die away: no more particles are born, and what is there fades.</summary>
    public void Stop()
    {
        fadeFrom = Math.Min(fadeFrom, age);
        emitters.ForEach(static emitter => emitter.Stop());
    }

    protected override void Activated()
    {
        (age, fadeFrom) = (0, FadeAfter);
        animators.ForEach(static animator => animator.Play());
        Pose();
    }

    protected override void Update()
    {
        age += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        var grown = GrowSeconds > 0 ? Ease.OutBack.At(age / GrowSeconds) : 1;
        pose.SetScale(grown * (1 + Throb * MathF.Sin(age * ThrobsPerSecond * MathF.Tau)));
        pose.Rotation = Spin * age % 360;
        pose.Opacity = Math.Clamp(1 - (age - fadeFrom) / FadeSeconds, 0, 1);
    }
}
