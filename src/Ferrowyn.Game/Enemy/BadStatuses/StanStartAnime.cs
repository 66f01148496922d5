namespace Ferrowyn.Game.Enemy;

/// <summary>Stars that circle a head. Enemies keep theirs hidden: the status icon alone shows a stun.</summary>
public sealed class StanStartAnime : Component
{
    public StanStartAnime() => Entity.Child(new SpriteAnimator("enemy_stun_stars"));
}
