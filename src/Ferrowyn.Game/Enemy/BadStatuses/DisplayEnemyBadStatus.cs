/*
 * Shows one icon at a time, chosen by the order of the cases in UpdateBadStatus: stun, attack
 * down, defence down, slip. An enemy both stunned and slipping therefore shows the stun.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>The icon beside an enemy that shows its most important bad status.</summary>
public sealed class DisplayEnemyBadStatus : Component
{
    /// <summary>
    /// These four are indices into SpriteBaseList and must change together with its order, which is
    /// not the order of importance.
    /// </summary>
    private const int AT_DOWN = 0;
    private const int DEF_DOWN = 1;
    private const int STAN = 2;
    private const int SLIP = 3;
    private static readonly string[] SpriteBaseList = ["status_attack_down", "status_defence_down", "status_stun", "status_slip"];

    private readonly Sprite spriteRender;

    public DisplayEnemyBadStatus()
    {
        Entity.Layer = DrawLayer.Effects;
        spriteRender = Entity.Add(new Sprite());
    }

    public void UpdateBadStatus(EnemyBadStatus statuses) => spriteRender.PictureName = statuses switch
    {
        { isStan: true } => SpriteBaseList[STAN],
        { isAtkDown: true } => SpriteBaseList[AT_DOWN],
        { isDefDown: true } => SpriteBaseList[DEF_DOWN],
        { isSlip: true } => SpriteBaseList[SLIP],
        _ => "",
    };

    public void Hide() => spriteRender.PictureName = "";
}
