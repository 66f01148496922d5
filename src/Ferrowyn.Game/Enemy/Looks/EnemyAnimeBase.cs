namespace Ferrowyn.Game.Enemy;

/// <summary>Shows an ordinary enemy: a looping clip named after its kind.</summary>
public class EnemyAnimeBase : Component
{
    private readonly SpriteAnimator? charaAnime;

    public EnemyAnimeBase(SpriteAnimator animator)
        : this(animator.Sprite) => charaAnime = animator;

    protected EnemyAnimeBase(Sprite sprite) => this.sprite = sprite;

    protected Sprite sprite { get; }

    /// <summary>Called by the enemy in every frame.</summary>
    public virtual void UpdateMove() { }

    public virtual void setNowAnime(ENEMY_TYPE kind) => charaAnime?.Play(kind.ToString());

    /// <summary>The object that shows the picture, which tilts without turning the enemy's gauge and shadow.</summary>
    public Entity GetAnimeObject() => sprite.Entity;

    public void InitPosition(Vector3 offset) => sprite.LocalPosition = offset;

    public void setColor(Color col) => sprite.Color = col;

    public Color getColor() => sprite.Color;
}
