namespace Ferrowyn.Game.Battle;

/// <summary>How one kind of stage looks.</summary>
/// <param name="Pictures">What the names of its four pictures start with.</param>
/// <param name="Floor">The plain colour below the ground picture.</param>
/// <param name="Weather">The colour laid over everything.</param>
public sealed record Scenery(string Pictures, Color Floor, Color Weather)
{
    private static readonly Color NightAir = new(0.2f, 0.3f, 0.7f, 0.3f);
    private static readonly Color Moonlight = new(0.66f, 0.76f, 0.9f);
    private static readonly Color NightSky = new(0.3f, 0.26f, 0.44f);

    private static readonly Motes.Kind Petals = new("bg_petal", Color.Hex(0xffe4ec), Rise: -30);
    private static readonly Motes.Kind Fireflies = new("bg_spark", Color.Hex(0xf0ff7a), Rise: 8);
    private static readonly Motes.Kind Embers = new("bg_spark", Color.Hex(0xffb04a), Rise: 70);
    private static readonly Motes.Kind Bubbles = new("bg_bubble", Color.Hex(0xc8f4ff), Rise: 55);
    private static readonly Motes.Kind GhostLights = new("bg_spark", Color.Hex(0x9af4e4), Rise: 16);

    private static readonly Scenery Grassland = new("bg01", Color.Hex(0x2f6f4b), Color.Clear);
    private static readonly Scenery Cave = new("bg02", Color.Hex(0x312b50), Color.Clear) { Stream = Color.Hex(0x4f9cc0) };
    private static readonly Scenery Graveyard = new("bg04", Color.Hex(0x2b3a4a), Color.Clear);

    public static Scenery Castle { get; } = new("bg05", Color.Hex(0x2c2248), new Color(0.2f, 0.2f, 0.2f, 0.1f));

    /// <summary>Multiplied into the pictures; the weather alone is too thin to turn noon into night.</summary>
    public Color Light { get; private init; } = Color.White;

    /// <summary>Multiplied into the sky on top of <see cref="Light"/>.</summary>
    public Color SkyLight { get; private init; } = Color.White;

    /// <summary>What flows through the gap in a cave's ground; <see cref="Light"/> does not dim it.</summary>
    public Color Stream { get; private init; } = Color.Clear;

    /// <summary>What drifts through the air, if anything.</summary>
    public Motes.Kind? Air { get; private init; }

    /// <summary>Null for a kind that keeps the scenery of the battle before.</summary>
    public static Scenery? Of(STAGE_KIND kind) => kind switch
    {
        STAGE_KIND.STAGE_GRASS => Grassland with { Air = Petals },
        STAGE_KIND.STAGE_GRASS_NIGHT => Grassland with { Weather = NightAir, Light = Moonlight, SkyLight = NightSky, Air = Fireflies },
        STAGE_KIND.STAGE_CAVE => Cave,
        STAGE_KIND.STAGE_CAVE_RED => Cave with { Weather = new Color(1, 0.3f, 0.2f, 0.3f), Light = new Color(1, 0.8f, 0.6f), Stream = Color.Hex(0xffc830), Air = Embers },
        STAGE_KIND.STAGE_SEA => Cave with { Weather = new Color(0.2f, 0.2f, 1, 0.3f), Light = new Color(0.55f, 1, 0.95f), Stream = Color.Hex(0x50f0c8), Air = Bubbles },
        STAGE_KIND.STAGE_GRAVE => Graveyard,
        STAGE_KIND.STAGE_GRAVE_NIGHT => Graveyard with { Weather = NightAir, Light = Moonlight, Air = GhostLights },
        STAGE_KIND.STAGE_DARK_CASTLE => Castle,
        _ => null,
    };
}
