namespace Ferrowyn.Game.Effect;

/// <summary>A boss's line, typed out in a bubble.</summary>
public sealed class BossSerihu : EffectMain
{
    private const float SERIFU_TIMER = 0.1f;
    private const float SERIFU_DELETE_TIMER = 3;

    /// <summary>The gauges and buttons of the battle display begin above this height.</summary>
    private const float Ceiling = 365;

    /// <summary>A boss that reaches the ceiling has the bubble here, beside its face.</summary>
    private const float AsideX = -110;
    private const float AsideWidth = 250;

    private static readonly Vector3 OutOfView = new(5000, 5000, 0);

    private readonly SpeechBubble textBase;
    private string baseSerihu = "";
    private int textIndex;
    private float timer;

    public BossSerihu() =>
        textBase = Entity.Child(new SpeechBubble("fx_boss_bubble", new Label(size: 27) { Width = 440, Height = 150 }), z: -600);

    /// <summary>The part of the line that has been typed.</summary>
    public string nowSerihu => baseSerihu[..textBase.Label.Revealed];

    private bool IsTyping => textIndex <= baseSerihu.Length;

    public void SettingSerihu(string line)
    {
        (baseSerihu, textIndex, timer) = (line, 0, 0);
        textBase.SetText(line);
        textBase.Label.Revealed = 0;
    }

    protected override void OnStart()
    {
        LocalPosition = OutOfView;
        textBase.Entity.SetScale(0);
    }

    protected override void OnFirstMove()
    {
        if (Entity.Y > Ceiling)
        {
            StandAside();
        }

        textBase.Entity.Y = Math.Min(0, Ceiling - textBase.Size.Y - Entity.Y);
        textBase.Lean(-1);
        Tween.ScaleTo(textBase.Entity, 1, 0.18f, Ease.OutBack);
    }

    protected override void OnMove()
    {
        if (!Every(IsTyping ? SERIFU_TIMER : SERIFU_DELETE_TIMER, ref timer))
        {
            return;
        }

        if (IsTyping)
        {
            textBase.Label.Revealed = textIndex++;
            SoundManager.main.Play(SOUND_TYPE.comment, pitch: 0.5f);
        }
        else
        {
            InitEffect();
        }
    }

    private void StandAside()
    {
        textBase.Label.Width = AsideWidth;
        textBase.SetText(baseSerihu);
        textBase.Entity.X = AsideX - Entity.X;
    }
}
