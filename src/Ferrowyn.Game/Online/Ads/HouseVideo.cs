/*
 * Builds a small stage with a slime and a hero, then moves them across it while the gauge fills.
 * The ending, by time or by the skip button, goes to the onEnd callback, with which HouseAds
 * closes the dialog around the show and passes the result on.
 */
namespace Ferrowyn.Game.Online;

/// <summary>The five-second puppet show that takes a rewarded video's place. It can be skipped.</summary>
public sealed class HouseVideo : Component
{
    public const float Seconds = 5;

    private const float StageHalfWidth = 250;

    private readonly Action<VideoResult> onEnd;
    private readonly Sprite progress;
    private readonly Entity chase;
    private float elapsed;

    public HouseVideo(Action<VideoResult> onEnd)
    {
        this.onEnd = onEnd;
        var stage = Entity.Child(new Sprite("ads_stage"), 0, 90).Entity;
        var opening = stage.Child("Opening");
        opening.Clip = Rect.Centred(new Vector2(StageHalfWidth * 2, 320));
        chase = opening.Child("Chase", 0, -70);
        chase.Child(new SpriteAnimator(nameof(ENEMY_TYPE.Slime1)), -110);
        chase.Child(new Rig("hero"), 70).Play("dash");
        // Children[0] is the slime because it was added first; the flip mirrors it alone.
        chase.Children[0].LocalScale = new Vector3(-1, 1, 1);
        stage.Child(new Sprite("ads_curtain"));

        Theme.Text(Entity, Messages.Get("AdsShowCaption"), 0, -128, 560);
        progress = Theme.Gauge(Entity, 500, 32, 0, -182, GaugeStyle.Gold);
        progress.Fill = 0;
        Theme.Button(Entity, Messages.Get("AdsShowSkip"), 240, Theme.ButtonHeight, 0, -268).OnClick = () => onEnd(VideoResult.Skipped);
    }

    protected override void Update()
    {
        elapsed += Time.UnscaledDelta;
        progress.Fill = elapsed / Seconds;

        // Out to the right, and back again the other way round.
        var phase = progress.Fill * MathF.Tau;
        // One full turn in five seconds: X is 250 at 1.25 s, 0 at 2.5 s and -250 at 3.75 s, and
        // the pair is mirrored between those two extremes.
        chase.X = MathF.Sin(phase) * StageHalfWidth;
        chase.LocalScale = new Vector3(MathF.Cos(phase) >= 0 ? 1 : -1, 1, 1);
        if (elapsed >= Seconds)
        {
            onEnd(VideoResult.Finished);
        }
    }
}
