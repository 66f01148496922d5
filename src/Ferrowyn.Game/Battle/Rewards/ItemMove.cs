/*
 * Moves one reusable piece through a small state machine. create shows it with a value, and Update
 * then launches it, lets it fall, rests it and sends it along a tween to the counter. On arrival
 * it reports to the owner's callback and hides itself, ready for the next create. The owner tells
 * free pieces from busy ones by whether their entity is active, so showing and hiding also claims
 * and releases a piece.
 */
namespace Ferrowyn.Game.Battle;

/// <summary>One coin or crystal that pops up, rests and flies to its counter on the status bar.</summary>
public sealed class ItemMove : Component
{
    private const float RestSeconds = 1f;
    private const float FlightSeconds = 1.75f;
    private const float ArrivalDistance = 40.05f;

    private readonly Action<ItemMove> arrived;
    private readonly Sprite coinSprite;
    private readonly Sprite Sparkle;
    private Step scene;
    private Vector2 FlyPower;
    private Vector3 TargetPoint;
    private float firstY;
    private float timer;
    private bool rightMove;

    public ItemMove(Action<ItemMove> arrived)
    {
        this.arrived = arrived;
        coinSprite = Entity.Add(new Sprite());
        Sparkle = Entity.Child(new Sprite("reward_sparkle"));
        Sparkle.Entity.Add(new FlashIcon { flashFirst = true });
        // A new piece starts hidden, and so counts as free.
        setErase();
    }

    /// <summary>The currency that a piece carries.</summary>
    public enum ITEM_TYPE
    {
        GOLD = 0,
        CRISTAL = 1,
    }

    private enum Step
    {
        New,
        Burst,
        Landed,
        Rest,
        Flying,
    }

    public ITEM_TYPE itemType { get; private set; }

    public long coinVal { get; private set; } = 1;

    /// <summary>
    /// Sets no scene: it relies on setErase having left the piece at New, so that the next Update
    /// launches it from this point.
    /// </summary>
    public void create(Vector3 point, long val, ITEM_TYPE type)
    {
        var (picture, scale, sparkles) = LookOf(type, val);
        (itemType, coinVal) = (type, val);
        coinSprite.PictureName = picture;
        Sparkle.SetActive(sparkles);
        Entity.SetScale(scale);
        Entity.Rotation = 0;
        LocalPosition = point;
        SetActive(true);
    }

    public void setErase()
    {
        scene = Step.New;
        SetActive(false);
    }

    protected override void Update()
    {
        timer += Time.Delta;
        switch (scene)
        {
            case Step.New:
                Launch();
                break;
            case Step.Burst:
                Fall();
                break;
            case Step.Landed:
                scene = Step.Rest;
                break;
            // Fall sets the timer to zero on landing, so the rest is counted from there and not
            // from the launch.
            case Step.Rest when timer >= RestSeconds:
                TakeOff();
                break;
            case Step.Flying when Vector3.Distance(TargetPoint, LocalPosition) <= ArrivalDistance:
                // The piece arrives before its path and spin are over. Left running, those tweens
                // would go on moving it after its next create.
                Tween.Stop(Entity);
                SoundManager.main.Play(itemType == ITEM_TYPE.CRISTAL ? SOUND_TYPE.congratulations : SOUND_TYPE.point);
                // Has to come before the piece is released, while itemType and coinVal still
                // describe what arrived: the owner takes that value off its flying total.
                arrived(this);
                setErase();
                break;
        }
    }

    /// <summary>
    /// The first matching row wins, so the limits have to rise. Gold of 600 passes the 500 row and
    /// gets a half-size money3 with sparkles.
    /// </summary>
    private static (string Picture, float Scale, bool Sparkles) LookOf(ITEM_TYPE type, long value) => (type, value) switch
    {
        (ITEM_TYPE.CRISTAL, < 100) => ("cristal", 1, true),
        (ITEM_TYPE.CRISTAL, _) => ("cristal", 3, true),
        (_, <= 5) => ("money1", 0.2f, false),
        (_, <= 10) => ("money1", 0.5f, false),
        (_, <= 100) => ("money2", 0.5f, false),
        (_, <= 500) => ("money2", 1, false),
        (_, <= 1000) => ("money3", 0.5f, true),
        (_, <= 10_000) => ("money3", 1, true),
        _ => ("money3", 2, true),
    };

    private void Launch()
    {
        TargetPoint = itemType == ITEM_TYPE.GOLD ? ItemManager.GetCoinMovePoint() : ItemManager.GetCristalMovePoint();
        rightMove = Rng.Int(0, 2) != 0;
        FlyPower = new Vector2(Rng.Float(0.2f, 1.25f), Rng.Float(0.2f, 1.25f));
        // Fall ends 50 below this level, so landing heights spread from about 150 below the start
        // to 50 above it, and pieces of one burst do not line up.
        firstY = Entity.Y + Rng.Int(-100, 100);
        scene = Step.Burst;
    }

    /// <summary>
    /// Sideways speed fades to zero and never reverses, while upward speed keeps dropping. An
    /// upward power of 1 is spent after 0.2 seconds, about 50 units up, and then the piece falls.
    /// </summary>
    private void Fall()
    {
        FlyPower = new Vector2(Math.Max(0, FlyPower.X - Time.Delta), FlyPower.Y - (5 * Time.Delta));
        Entity.X += FlyPower.X * 300 * Time.Delta * (rightMove ? 1 : -1);
        Entity.Y += FlyPower.Y * 500 * Time.Delta;
        if (Entity.Y <= firstY - 50)
        {
            timer = 0;
            scene = Step.Landed;
        }
    }

    private void TakeOff()
    {
        // The middle point lies mostly left of and above the target, which curves each flight a
        // little differently.
        var bend = TargetPoint + new Vector3(Rng.Float(-200.205f, 0.0105f), Rng.Float(-0.205f, 100.105f), 0);
        Tween.MoveAlong(Entity, [LocalPosition, bend, TargetPoint], FlightSeconds, Ease.Linear);
        // Three turns in 2.5 seconds outlast the 1.75-second flight, so the piece is still
        // spinning when it arrives. create sets the rotation back to zero.
        Tween.RotateTo(Entity, 1080, 2.5f, Ease.Linear);
        timer = 0;
        scene = Step.Flying;
    }
}
