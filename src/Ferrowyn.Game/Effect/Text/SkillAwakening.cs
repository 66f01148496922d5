/*
 * Builds plate and label once, then fits them to each text in SettingSerihu, while OnStart
 * restarts the one-second life and the pop-up scaling.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>The pop-up that names a bad status inflicted on an enemy, or says that it was resisted.</summary>
public sealed class SkillAwakening : EffectMain
{
    private readonly Sprite plate;
    private readonly Label label;
    private float timer;

    public SkillAwakening()
    {
        var textBase = Entity.Child("Caption", y: 70, z: -650);
        plate = textBase.Child(new Sprite("fx_status_plate"));
        label = textBase.Child(new Label(size: 24) { Width = 260 });
    }

    public void SettingSerihu(string text, bool red)
    {
        label.Text = text;
        label.Color = red ? new Color(1, 0, 0) : Color.Black;
        // The label must already hold the new text, since the plate is measured from it: a label
        // 100 wide gives a plate of 175.
        plate.Size = new Vector2(label.Bounds.Width * 1.25f + 50, 76);
    }

    protected override void OnStart()
    {
        timer = 1;
        Entity.SetScale(0);
        Tween.ScaleTo(Entity, 1, 0.5f, Ease.OutBack);
    }

    protected override void OnMove() => EndWhenOver(ref timer);
}
