namespace Ferrowyn.Game.Effect;

/// <summary>The damage of one hit, popping up and rising over the enemy.</summary>
public sealed class Effect_Num : EffectMain
{
    private const int MAX_NUMS = 10;
    private const long Largest = 9_999_999_999;
    private const float DigitPitch = 25;
    private const float RiseSpeed = 220;
    private const float FadeSeconds = 0.5f;
    private const float Depth = 200;
    private const float FaceScale = 1.35f;

    /// <summary>A number has cleared the way for the next once it has risen this far.</summary>
    private const float Clearance = 44;

    /// <summary>Each lane lies this much lower than the one inside it, so that two numbers never read as one.</summary>
    private const float LaneDrop = 22;

    /// <summary>The columns that the numbers of a barrage spread over, in number widths from the enemy.</summary>
    private static readonly int[] Lanes = [0, 1, -1, 2, -2];

    private readonly Entity face;
    private readonly DigitRow numList;
    private readonly Sprite CriticalObject;
    private Color settingColor;
    private float timer;
    private float width;
    private float fullScale = 1;
    private int? lane;

    public Effect_Num()
    {
        // Enlarged and brought forward, so that a plain number reads well over the effects that caused it.
        face = Entity.Child("Face", z: -Depth - 500);
        face.SetScale(FaceScale);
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
        numList.Entity.Tint = settingColor = col.WithAlpha(1);
        timer = digits * 0.25f + 0.25f;
        CriticalObject.SetActive(critical);
        Entity.SetScale(0);
        (width, fullScale) = ((digits + 0.6f) * DigitPitch * FaceScale, big * 0.8f);
        Tween.ScaleTo(Entity, fullScale, 0.25f, Ease.OutBack);
    }

    protected override void OnStart() => (timer, lane) = (0, null);

    protected override void OnFirstMove()
    {
        lane = FreeLane();
        var room = Math.Max(0, (Canvas.Width - width * fullScale) / 2);
        var x = Math.Clamp(Entity.X + Lanes[lane.Value] * width * fullScale, -room, room);
        face.X = (x - Entity.X) / fullScale - DigitPitch * FaceScale / 2;
        face.Y = -LaneDrop * Math.Abs(Lanes[lane.Value]);
    }

    protected override void OnMove()
    {
        timer -= Time.Delta;
        LocalPosition = new Vector3(Entity.X, Entity.Y + RiseSpeed * Time.Delta, Depth);
        if (timer <= 0)
        {
            FadeAway();
        }
    }

    private void FadeAway()
    {
        numList.Entity.Tint = settingColor = settingColor.WithAlpha(settingColor.A - Time.Delta / FadeSeconds);
        if (settingColor.A <= 0)
        {
            InitEffect();
        }
    }

    /// <summary>The first lane that no other number at this spot is still in.</summary>
    private int FreeLane()
    {
        var taken = 0;
        var pool = EffectManager.main.GetEffectDataList(EFFECT_TYPE.DamageNum);
        for (var i = 0; i < pool.Count; i++)
        {
            if (pool[i] is Effect_Num { IsActive: true, lane: { } used } other && Vector2.Distance(other.LocalPosition.XY, LocalPosition.XY) < Clearance)
            {
                taken |= 1 << used;
            }
        }

        return BitOperations.TrailingZeroCount(~taken) % Lanes.Length;
    }
}
