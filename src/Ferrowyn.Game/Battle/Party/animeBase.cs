namespace Ferrowyn.Game.Battle;

/// <summary>Plays a figure's clips and passes their tags on to its character.</summary>
public sealed class animeBase : Component
{
    public const string BoneAnimationName = "Bone Animation";

    public enum AnimeType { wait, walk, kamae, dash, back, victory, victory_loop, Num }

    public void ChangeAnimeation(AnimeType name, bool animeGo = false) { } // WIRE
    public void setColor(float r, float g, float b, float a = 1) { } // WIRE
    public void DiaPlayShadow(bool display) { } // WIRE
}
