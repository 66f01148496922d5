namespace Ferrowyn.Game.Ui;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static Color Ink { get; } = Color.Hex(0x2b2033);

    /// <summary>Secondary text on parchment.</summary>
    public static Color Muted { get; } = Color.Hex(0x7a5a44);

    public static Color Paper { get; } = Color.Hex(0xfff6de);

    public static Color Wood { get; } = Color.Hex(0x452e2c);

    public static Color Gold { get; } = Color.Hex(0xffd45e);

    public static Color Red { get; } = Color.Hex(0xc2202e);

    public static Color Blue { get; } = Color.Hex(0x2a5fae);

    public static Color Green { get; } = Color.Hex(0x257a43);

    /// <summary>What dims the screen behind a dialog.</summary>
    public static Color Shade { get; } = Color.Hex(0x1a1220, 0.62f);
}
