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

    /// <summary>The height of a digit picture, and how high the digits stand above the effect.</summary>
    private const float DigitHeight = 46;
    private const float DigitLift = 30;

    /// <summary>A number set aside lies this much lower for each of its widths away, so that two numbers never read as one.</summary>
    private const float LaneDrop = 22;
    private const float LowestDrop = 2 * LaneDrop;

    /// <summary>The farthest that a number is set aside from its enemy, some two widths of a four-digit number.</summary>
    private const float FarthestAside = 260;

    private readonly Entity face;
    private readonly DigitRow numList;
    private readonly Sprite CriticalObject;
    private Color settingColor;
    private float timer;
    private float width;
    private float fullScale = 1;

    /// <summary>Where the digits stand once placed: the middle across, and the height above the effect.</summary>
    private float boxX;
    private float boxLift;
    private bool placed;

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
        numList.LocalPosition = new Vector3(digits * DigitPitch / 2, DigitLift, 0);
        numList.Entity.Tint = settingColor = col.WithAlpha(1);
        timer = digits * 0.25f + 0.25f;
        CriticalObject.SetActive(critical);
        Entity.SetScale(0);
        (width, fullScale) = ((digits + 0.6f) * DigitPitch * FaceScale, big * 0.8f);
        Tween.ScaleTo(Entity, fullScale, 0.25f, Ease.OutBack);
    }

    protected override void OnStart() => (timer, placed) = (0, false);

    /// <summary>
    /// Stands over the enemy unless other numbers are in the way there; then beside the nearest of them where nothing covers
    /// it, or where the least does, not too far from the enemy.
    /// </summary>
    protected override void OnFirstMove()
    {
        var (best, leastOverlap) = (Entity.X, TryAt(Entity.X));
        var pool = EffectManager.main.GetEffectDataList(EFFECT_TYPE.DamageNum);
        for (var i = 0; i < pool.Count && leastOverlap > 0; i++)
        {
            if (pool[i] is not Effect_Num { IsActive: true, placed: true } other || other == this)
            {
                continue;
            }

            for (var side = -1; side <= 1; side += 2)
            {
                var x = other.boxX + (side * (other.width * other.fullScale + width * fullScale) / 2);
                if (Math.Abs(x - Entity.X) > FarthestAside)
                {
                    continue;
                }

                var overlap = TryAt(x);
                if (overlap < leastOverlap || (overlap == leastOverlap && Math.Abs(x - Entity.X) < Math.Abs(best - Entity.X)))
                {
                    (best, leastOverlap) = (x, overlap);
                }
            }
        }

        TryAt(best);
        face.X = (boxX - Entity.X) / fullScale - DigitPitch * FaceScale / 2;
        face.Y = boxLift / fullScale - DigitLift * FaceScale;
        placed = true;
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

    /// <summary>Puts the middle of the digits at a point across the field, and answers how much other numbers would cover them.</summary>
    private float TryAt(float x)
    {
        var room = Math.Max(0, (Canvas.Width - width * fullScale) / 2);
        boxX = Math.Clamp(x, -room, room);
        var drop = Math.Min(LowestDrop, LaneDrop * Math.Abs(boxX - Entity.X) / (width * fullScale));
        boxLift = (DigitLift * FaceScale - drop) * fullScale;
        return OverlapWithOthers();
    }

    /// <summary>How much of this number, were it drawn now, other numbers on the field would cover.</summary>
    private float OverlapWithOthers()
    {
        var covered = 0f;
        var pool = EffectManager.main.GetEffectDataList(EFFECT_TYPE.DamageNum);
        for (var i = 0; i < pool.Count; i++)
        {
            if (pool[i] is Effect_Num { IsActive: true, placed: true } other && other != this)
            {
                var across = (width * fullScale + other.width * other.fullScale) / 2 - Math.Abs(boxX - other.boxX);
                var up = (DigitHeight * FaceScale * (fullScale + other.fullScale) / 2) - Math.Abs(Entity.Y + boxLift - other.Entity.Y - other.boxLift);
                covered += Math.Max(0, across) * Math.Max(0, up);
            }
        }

        return covered;
    }
}
