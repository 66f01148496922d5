namespace Ferrowyn.Game.Ui;

/// <summary>Plays a little burst of light wherever the player presses.</summary>
public sealed class TouchEffectController : Component
{
    private const int Bursts = 5;

    private readonly Look[] _touchEffectObjectList = new Look[Bursts];
    private int nowIndex;

    public TouchEffectController()
    {
        Entity.Layer = DrawLayer.Overlay;
        for (var i = 0; i < Bursts; i++)
        {
            var burst = _touchEffectObjectList[i] = Entity.Child(ImpactLooks.Touch());

            // Presses are answered also while a dialog has stopped time.
            burst.Entity.GetInChildren<Particles>().ForEach(layer => layer.Unscaled = true);
            burst.Hide();
        }
    }

    protected override void Update()
    {
        if (!Library.IsTouchDown())
        {
            return;
        }

        var burst = _touchEffectObjectList[nowIndex];
        burst.Position = Library.GetTouchPoint();
        burst.Play();
        nowIndex = (nowIndex + 1) % Bursts;
    }
}
