namespace Ferrowyn.Game.Enemy;

/// <summary>The orb over an attacker that fills up, and grows more solid, as its next shot nears.</summary>
public sealed class DisplayEnemyAttackGage : Component
{
    private const float NearlyFull = 0.8f;
    private static readonly Color Stunned = new(0.4f, 0.4f, 0.4f, 0.3f);

    private readonly Sprite attackGage;
    private readonly Sprite attackGageBack;
    private readonly Sprite attackIcon;

    public DisplayEnemyAttackGage()
    {
        Entity.Layer = DrawLayer.Effects;

        // To the left, clear of the target marker.
        var orb = Entity.Child("Orb", -44, 34);
        attackGageBack = orb.Add(new Sprite("enemy_gauge_frame"));
        attackGage = orb.Add(new Sprite("enemy_gauge_fill") { FillToward = Sprite.Side.Up });
        attackIcon = orb.Add(new Sprite("enemy_gauge_icon"));
    }

    public void SettingAttackCountDown(float maxCount, float count, bool isStan)
    {
        var filled = Math.Max(count / maxCount, 0);
        attackGage.Fill = filled;
        attackGage.Color = attackGageBack.Color = attackIcon.Color =
            isStan ? Stunned : Color.White.WithAlpha(filled < NearlyFull ? filled + 0.2f : NearlyFull);
    }
}
