namespace Ferrowyn.Game.Effect;

/// <summary>The damage of one hit, popping up and rising over the enemy.</summary>
public sealed class Effect_Num : EffectMain
{
    private const int MAX_NUMS = 10;
    private const long Largest = 9_999_999_999;
    private const float DigitPitch = 25;
    private const float RiseSpeed = 220;
    private const float Depth = 200;

    private readonly DigitRow numList;
    private readonly Sprite CriticalObject;
    private float timer;

    public Effect_Num()
    {
        // Enlarged and brought forward, so that a plain number reads well over the effects that caused it.
        var face = Entity.Child("Face", z: -Depth - 500);
        face.SetScale(1.35f);
        CriticalObject = face.Child(Layers.Still("fx_burst", Hues.Gold, 110), DigitPitch / 2, 30);
        numList = face.Child(new DigitRow("num_damage", MAX_NUMS, DigitPitch));
    }

    /// <summary>Shows a number in a colour; <paramref name="big"/> is 1 for a plain hit.</summary>
    public void setNum(long num, float big, Color col, bool critical)
    {
        if (num < 0)
        {
            Library.LogNumber($"damageNum{num}", 25);
        }

        var digits = numList.Show(Math.Clamp(num, 0, Largest));
        numList.LocalPosition = new Vector3(digits * DigitPitch / 2, 30, 0);
        numList.Entity.Tint = col.WithAlpha(1);
        timer = digits * 0.25f + 0.25f;
        CriticalObject.SetActive(critical);
        Entity.SetScale(0);
        Tween.ScaleTo(Entity, big * 0.8f, 0.25f, Ease.OutBack);
    }

    protected override void OnStart() => timer = 0;

    protected override void OnMove()
    {
        timer -= Time.Delta;
        LocalPosition = new Vector3(Entity.X, Entity.Y + RiseSpeed * Time.Delta, Depth);
        if (timer <= 0 && (numList.Entity.Opacity -= 2 * Time.Delta) <= 0)
        {
            InitEffect();
        }
    }
}
