namespace Ferrowyn.Game.Effect;

/// <summary>Shows a short animation and ends. A run that takes over from another has only the time that one had left.</summary>
public sealed class Effect_Normal : EffectMain
{
    private readonly float maxTimer;
    private float timer;

    public Effect_Normal(Look anime, float maxTimer = 0.6f)
    {
        Entity.Child(anime);
        this.maxTimer = maxTimer;
    }

    /// <summary>Which way a slash runs.</summary>
    public enum SLASH_TYPE
    {
        L_DOWN,
        L_UPPER,
    }

    protected override void OnMove()
    {
        if (Every(maxTimer, ref timer))
        {
            InitEffect();
        }
    }
}
