namespace Ferrowyn.Engine.Animation;

/// <summary>Shows the pictures "name.0", "name.1" and so on in turn, on a sprite of its own entity.</summary>
public sealed class SpriteAnimator : Component
{
    private Picture[] frames = [];
    private float elapsed;

    /// <summary>Plays the clip, if one is named, from the start.</summary>
    public SpriteAnimator(string clip = "")
    {
        Sprite = Entity.Add(new Sprite());
        if (clip.Length > 0)
        {
            Play(clip);
        }
    }

    public Sprite Sprite { get; }

    public string Clip { get; private set; } = "";

    /// <summary>Whether clips repeat; otherwise the last frame stays.</summary>
    public bool Loop { get; set; } = true;

    public bool IsPlaying { get; private set; }

    public void Play(string clip)
    {
        (Clip, frames) = (clip, Assets.Library.Art.Frames(clip));
        Play();
    }

    /// <summary>Plays the current clip from its start.</summary>
    public void Play()
    {
        (elapsed, IsPlaying) = (0, frames.Length > 0);
        if (IsPlaying)
        {
            Sprite.Show(frames[0]);
        }
    }

    public void Stop() => IsPlaying = false;

    protected override void Update()
    {
        if (!IsPlaying)
        {
            return;
        }

        elapsed += Time.Delta * frames[0].FramesPerSecond;
        if (elapsed >= frames.Length && !Loop)
        {
            IsPlaying = false;
            Sprite.Show(frames[^1]);
            return;
        }

        elapsed %= frames.Length;
        Sprite.Show(frames[(int)elapsed]);
    }
}
