namespace Ferrowyn.Game.Battle;

/// <summary>One party character.</summary>
public abstract partial class CharaBase : Component
{
    public CHARA_KIND charakind { get; }
    public int charaIndex { get; set; }
    public CharaStatus getStatus() => default!; // WIRE
    public animeBase getCharaAnime() => default!; // WIRE
    public int getSkillLevel(int index) => default!; // WIRE
    public Vector3 GetAnimePointBase() => default!; // WIRE
    public void DisplayCharacter(bool display) { } // WIRE
    public bool GetDisplay() => default!; // WIRE
    public void InitCharaCter() { } // WIRE
    public void MapSetting(RouteObj firstWay) { } // WIRE
    public CharaBase_ActionTownRoute getMapMove() => default!; // WIRE
}
