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
    private float unscaledWidth;
    private float fullScale = 1;

    /// <summary>Where the digits stand once placed: the middle across, and the height above the effect.</summary>
    private float boxX;
    private float boxLift;
    private bool placed;

    /// <summary>The frame in which the number last rose, so that one placed later in that frame is not misled by it.</summary>
    private long risenOnFrame;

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
        (unscaledWidth, fullScale) = ((digits + 0.6f) * DigitPitch * FaceScale, big * 0.8f);
        Tween.ScaleTo(Entity, fullScale, 0.25f, Ease.OutBack);
    }

    protected override void OnStart() => (timer, placed, risenOnFrame) = (0, false, -1);

    /// <summary>
    /// Stands over the enemy unless other numbers are in the way there; then beside or beneath the nearest of them where
    /// nothing covers it, or where the least does, not too far from the enemy.
    /// </summary>
    protected override void OnFirstMove()
    {
        var (bestX, bestLift) = (Entity.X, RestingLift(Entity.X));
        var leastOverlap = TryAt(bestX, bestLift);
        var pool = EffectManager.main.GetEffectDataList(EFFECT_TYPE.DamageNum);
        for (var i = 0; i < pool.Count && leastOverlap > 0; i++)
        {
            if (pool[i] is not Effect_Num { IsActive: true, placed: true } other || other == this)
            {
                continue;
            }

            for (var side = -1; side <= 1; side += 2)
            {
                var x = other.boxX + (side * (other.Width + Width) / 2);
                Consider(x, RestingLift(x));
            }

            Consider(other.boxX, other.BoxY - Entity.Y - ((other.Height + Height) / 2));
        }

        TryAt(bestX, bestLift);
        face.X = (boxX - Entity.X) / fullScale - DigitPitch * FaceScale / 2;
        face.Y = boxLift / fullScale - DigitLift * FaceScale;
        placed = true;

        void Consider(float x, float lift)
        {
            if (Math.Abs(x - Entity.X) > FarthestAside || lift < -Height)
            {
                return;
            }

            var overlap = TryAt(x, lift);
            var nearer = Vector2.Distance(new(x, lift), new(Entity.X, RestingLift(Entity.X))) < Vector2.Distance(new(bestX, bestLift), new(Entity.X, RestingLift(Entity.X)));
            if (overlap < leastOverlap || (overlap == leastOverlap && nearer))
            {
                (bestX, bestLift, leastOverlap) = (x, lift, overlap);
            }
        }
    }

    protected override void OnMove()
    {
        timer -= Time.Delta;
        LocalPosition = new Vector3(Entity.X, Entity.Y + RiseSpeed * Time.Delta, Depth);
        risenOnFrame = Time.Frame;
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

    /// <summary>The width and the height of the digits at their full size, with a little room around them.</summary>
    private float Width => unscaledWidth * fullScale;

    private float Height => DigitHeight * FaceScale * fullScale;

    /// <summary>The height of the middle of the digits, as it was before this frame's rise.</summary>
    private float BoxY => Entity.Y + boxLift - (risenOnFrame == Time.Frame ? RiseSpeed * Time.Delta : 0);

    /// <summary>How high the digits stand over the effect at a point across the field: lower the farther from the enemy.</summary>
    private float RestingLift(float x) => (DigitLift * FaceScale - Math.Min(LowestDrop, LaneDrop * Math.Abs(x - Entity.X) / Width)) * fullScale;

    /// <summary>Puts the middle of the digits at a point, and answers how much other numbers would cover them there.</summary>
    private float TryAt(float x, float lift)
    {
        var room = Math.Max(0, (Canvas.Width - Width) / 2);
        (boxX, boxLift) = (Math.Clamp(x, -room, room), lift);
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
                var across = ((Width + other.Width) / 2) - Math.Abs(boxX - other.boxX);
                var up = ((Height + other.Height) / 2) - Math.Abs(BoxY - other.BoxY);
                covered += Math.Max(0, across) * Math.Max(0, up);
            }
        }

        return covered;
    }
}
