namespace Ferrowyn.Game.Effect;

/// <summary>The bubble in which a character calls out the name of a skill.</summary>
public sealed class SkillSerihu : EffectMain
{
    private const float Seconds = 2;
    private const float StackGap = 4;

    /// <summary>The lower edge of the battle display, which no call-out may reach under.</summary>
    private const float Ceiling = 365;
    private static readonly Vector3 OutOfView = new(5000, 5000, 0);

    private static int callouts;

    private readonly SpeechBubble textBase;
    private float timer;

    /// <summary>Later call-outs have higher numbers.</summary>
    private int order;

    public SkillSerihu() =>
        textBase = Entity.Child(new SpeechBubble("fx_bubble", new Label(size: 28) { Width = 520, Color = Color.Hex(0x2b2033) }), 10, 36, -700);

    public CharaBase? targetChara { get; private set; }

    public void SettingSerihu(CharaBase chara, string text)
    {
        textBase.SetText(text);
        targetChara = chara;
        timer = Seconds;
        order = ++callouts;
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
            StandClearOfEarlierCallouts();
        }

        EndWhenOver(ref timer);
    }

    /// <summary>
    /// Friends who call out side by side would hide each other's words, so a later bubble stands above an earlier one, or
    /// below it where above would reach under the battle display.
    /// </summary>
    private void StandClearOfEarlierCallouts()
    {
        var home = Entity.Y;
        StackBy(1);
        if (textBase.Bounds.Max.Y > Ceiling)
        {
            Entity.Y = home;
            StackBy(-1);
        }
    }

    /// <summary>Moves the bubble up (1) or down (-1) until no earlier call-out covers it.</summary>
    private void StackBy(int direction)
    {
        var pool = EffectManager.main.GetEffectDataList(EFFECT_TYPE.SkillSerihu);
        for (var pass = 0; pass < pool.Count; pass++)
        {
            var moved = false;
            for (var i = 0; i < pool.Count; i++)
            {
                if (pool[i] is SkillSerihu { IsActive: true } other && other.order < order
                    && textBase.Bounds.Intersect(other.textBase.Bounds) is { IsEmpty: false })
                {
                    Entity.Y += direction > 0
                        ? other.textBase.Bounds.Max.Y + StackGap - textBase.Bounds.Min.Y
                        : other.textBase.Bounds.Min.Y - StackGap - textBase.Bounds.Max.Y;
                    moved = true;
                }
            }

            if (!moved)
            {
                return;
            }
        }
    }
}
