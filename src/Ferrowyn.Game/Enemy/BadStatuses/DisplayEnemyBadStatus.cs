namespace Ferrowyn.Game.Enemy;

/// <summary>The icon beside an enemy that shows its most important bad status.</summary>
public sealed class DisplayEnemyBadStatus : Component
{
    private readonly Sprite spriteRender;

    public DisplayEnemyBadStatus()
    {
        Entity.Layer = DrawLayer.Effects;
        spriteRender = Entity.Add(new Sprite());
    }

    public void UpdateBadStatus(EnemyBadStatus statuses) => spriteRender.PictureName = statuses switch
    {
        { isStan: true } => "status_stun",
        { isAtkDown: true } => "status_attack_down",
        { isDefDown: true } => "status_defence_down",
        { isSlip: true } => "status_slip",
        _ => "",
    };

    public void Hide() => spriteRender.PictureName = "";
}
