/*
 * Holds the palette that the looks tint their layers with, and picks a cut's colour by pattern
 * number.
 */
namespace Ferrowyn.Game.Effect;

/// <summary>The colours of the elements.</summary>
public static class Hues
{
    public static readonly Color Ice = Color.Hex(0x7fd8ff);
    public static readonly Color DeepIce = Color.Hex(0x4f9fe8);
    public static readonly Color Snow = Color.Hex(0xe4f7ff);
    public static readonly Color Gold = Color.Hex(0xffd45e);
    public static readonly Color Glint = Color.Hex(0xfff8c8);
    public static readonly Color Amber = Color.Hex(0xf5a623);
    public static readonly Color Volt = Color.Hex(0xffe24a);
    public static readonly Color Flame = Color.Hex(0xff8a2e);
    public static readonly Color Ember = Color.Hex(0xf0502e);
    public static readonly Color Soot = Color.Hex(0x6f6070);
    public static readonly Color Sand = Color.Hex(0xf0dbae);
    public static readonly Color Wind = Color.Hex(0x9ff0c4);
    public static readonly Color Rose = Color.Hex(0xff7fb8);

    /// <summary>
    /// The order is the pattern number, and Blade clamps to it, so -1 gives the first colour and 9
    /// the last. Static fields are initialised from top to bottom, so Rose must stay above this
    /// array or its entry would hold a default value.
    /// </summary>
    private static readonly Color[] Blades = [Color.Hex(0x5fd0ff), Color.Hex(0xffc23e), Color.Hex(0xf0405a), Rose, Color.Hex(0xa070ff)];

    /// <summary>The colour of a cut by its pattern: ice blue, gold, crimson, pink or violet.</summary>
    public static Color Blade(int pattern) => Blades[Math.Clamp(pattern, 0, Blades.Length - 1)];
}
