/*
 * Builds four lances once in OnAwake and replays them from OnStart, which gives each a place and a
 * longer delay. Each lance then runs its own routine, while the parent just counts effectTimer
 * down to end the effect. The last lance starts at 0.6 s, swells for 0.25 s and rises for 3 s, so
 * it is done well within the ten seconds.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>The four lances that appear one by one and rise out of sight before the princess's special.</summary>
public sealed class LanceSpecialBefore : EffectMain
{
    private const int MAX_LANCE = 4;
    private const float Seconds = 10;

    private readonly LanceSpecialBeforeMove[] lanceMoveList = new LanceSpecialBeforeMove[MAX_LANCE];
    private float effectTimer;

    protected override void OnAwake()
    {
        for (var i = 0; i < MAX_LANCE; i++)
        {
            lanceMoveList[i] = Entity.Child(new LanceSpecialBeforeMove());
            lanceMoveList[i].Entity.Name = "lance" + i;
        }
    }

    protected override void OnStart()
    {
        effectTimer = Seconds;
        for (var i = 0; i < MAX_LANCE; i++)
        {
            // Gives x = -100, -50, 0 and 50, with delays of 0, 0.2, 0.4 and 0.6 s.
            lanceMoveList[i].Summon(new Vector3(50 * i - 100, 0, 50), delay: 0.2f * i);
        }
    }

    protected override void OnMove() => EndWhenOver(ref effectTimer);

    /// <summary>One lance: it swells, then rises.</summary>
    private sealed class LanceSpecialBeforeMove : Component
    {
        private const float FullScale = 150;
        private const float SwellSeconds = 0.25f;
        private const float RiseSeconds = 3;
        private const float RiseSpeed = 1000;

        private readonly Look look;

        /// <summary>
        /// The look is shrunk by the same factor that its entity later grows to, so the two cancel
        /// out at FullScale.
        /// </summary>
        public LanceSpecialBeforeMove() => look = Entity.Child(WeaponLooks.SummonedLance().Scaled(1 / FullScale));

        public void Summon(Vector3 place, float delay)
        {
            // A tween left from an earlier run would go on changing the position or scale that are
            // reset here.
            Tween.Stop(Entity);
            LocalPosition = place;
            Entity.SetScale(0);
            look.Hide();
            StartRoutine(SwellAndRise(delay));
        }

        private IEnumerable<Wait> SwellAndRise(float delay)
        {
            yield return Wait.Seconds(delay);
            look.Play();
            Tween.ScaleTo(Entity, FullScale, SwellSeconds, Ease.Linear);
            yield return Wait.Seconds(SwellSeconds);
            PlaySound(SOUND_TYPE.AxGesture);
            Tween.MoveBy(Entity, new Vector3(0, RiseSpeed * RiseSeconds, 0), RiseSeconds, Ease.Linear).Then(look.Hide);
        }
    }
}
