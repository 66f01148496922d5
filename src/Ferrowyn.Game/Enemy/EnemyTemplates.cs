/*
 * Builds enemies, shots and the target marker out of entities and components, and registers
 * factories for the status displays under string keys. Ordinary and Leader both start from Body,
 * then add a look, a shadow and a sparkle; Shot and TargetArrow both start from Floating. Enemies
 * come back inactive, so the caller has to switch them on.
 */
namespace Ferrowyn.Game.Enemy;

/// <summary>Puts together the objects that the spawner and its enemies are made of.</summary>
public static class EnemyTemplates
{
    public const string StunStars = "Enemy/EnemyStatusIcon/EnemyStanStar";
    public const string AttackGauge = "Enemy/EnemyStatusIcon/EnemyAttackGages";
    public const string StatusIcon = "Enemy/EnemyStatusIcon/EnemyBadStatus";

    public static void Register()
    {
        // Registers a function, not an object, so nothing is built here; Register has to run
        // before these keys are looked up.
        Templates.Register(StunStars, () => new StanStartAnime());
        Templates.Register(AttackGauge, () => new DisplayEnemyAttackGage());
        Templates.Register(StatusIcon, () => new DisplayEnemyBadStatus());
    }

    public static EnemyMove Ordinary(string name, Entity parent)
    {
        var body = Body(name, parent, new Vector2(80, 76));
        // The picture sits on a child of the body, so it can tilt without turning the trigger box
        // or the shadow.
        var anime = body.Add(new EnemyAnimeBase(body.Child(new SpriteAnimator())));
        return body.Add(new EnemyMove(anime, body.Child(new EnemyShadow()), Sparkle(body)));
    }

    public static EnemyLeader Leader(string name, Entity parent)
    {
        var body = Body(name, parent, new Vector2(90, 100));
        // The look component is added to the body itself, so a leader's breathing scales the whole
        // body and its children, not just the picture.
        var anime = body.Add(new EnemyLeaderAnimeBase(body.Child(new Sprite())));
        return body.Add(new EnemyLeader(anime, body.Child(new EnemyShadow()), Sparkle(body)));
    }

    public static EnemyWeapon Shot(string name, Entity parent) => Floating(name, parent, "enemy_shot").Add(new EnemyWeapon());

    public static Entity TargetArrow(Entity parent) => Floating("EnemyTarget", parent, "enemy_target");

    /// <summary>A hidden enemy object whose hittable area rises from its feet.</summary>
    private static Entity Body(string name, Entity parent, Vector2 area)
    {
        // The box is centred half its height above the feet: 76 high gives an offset of 8 and a
        // span from -30 to 46, 100 high gives 20 and a span to 70.
        const float feet = -30;
        var body = parent.Child(name);
        // EnemyManager.IsSelectOkEnemy rejects inactive entities, so a body cannot be targeted
        // before it is switched on.
        body.SetActive(false);
        body.Add(new TriggerBox { Group = TriggerGroup.Enemy, Size = area, Offset = new Vector2(0, feet + (area.Y / 2)) });
        return body;
    }

    private static Entity Sparkle(Entity body) => body.Child(new SpriteAnimator("enemy_sparkle")).Entity;

    /// <summary>An animation that is drawn over all figures.</summary>
    private static Entity Floating(string name, Entity parent, string clip)
    {
        var floating = parent.Child(name);
        floating.Layer = DrawLayer.Effects;
        floating.Child(new SpriteAnimator(clip));
        return floating;
    }
}
