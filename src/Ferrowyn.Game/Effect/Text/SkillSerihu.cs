namespace Ferrowyn.Game.Effect;

/// <summary>The bubble in which a character calls out the name of a skill.</summary>
public sealed class SkillSerihu : EffectMain
{
    private const float Seconds = 2;
    private static readonly Vector3 OutOfView = new(5000, 5000, 0);

    private readonly SpeechBubble textBase;
    private float timer;

    public SkillSerihu() =>
        textBase = Entity.Child(new SpeechBubble("fx_bubble", new Label(size: 28) { Width = 520, Color = Color.Hex(0x2b2033) }), 10, 36, -700);

    public CharaBase? targetChara { get; private set; }

    public void SettingSerihu(CharaBase chara, string text)
    {
        textBase.SetText(text);
        targetChara = chara;
        timer = Seconds;
        textBase.Entity.SetScale(0);
        Tween.ScaleTo(textBase.Entity, 1, 0.18f, Ease.OutBack);
    }

    protected override void OnStart() => LocalPosition = OutOfView;

    protected override void OnMove()
    {
        if (targetChara.IsAlive())
        {
            Position = targetChara.GetAnimePointBase() + new Vector3(40, 110, 0);
            textBase.Lean(1);
        }

        EndWhenOver(ref timer);
    }
}
