namespace Ferrowyn.Game.Town;

/// <summary>Places the party in town and sends it along the roads.</summary>
public sealed class PlayerManagerMap : Component
{
    /// <summary>Where the party comes from when it is next placed.</summary>
    public enum FIRST_POINT_TYPE
    {
        TITLE = 0,
        TOWN = 1,
        AZITO = 2,
        BATTLE = 3,
    }

    public static PlayerManagerMap main { get; private set; } = null!;

    public static FIRST_POINT_TYPE First_Point_Type { get; set; }

    public static PlayerManagerMap GetInstance() => main;

    public void SettingFirstMap() { } // WIRE

    public void OffMapMode() { } // WIRE
}
