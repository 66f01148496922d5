namespace Ferrowyn.Engine.Platform;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>The wheel turned by some notches, positive away from the user.</summary>
    Wheel,
    Back,

    /// <summary>Finished text was typed.</summary>
    Text,

    /// <summary>The input method's unfinished text changed.</summary>
    Composition,
    Backspace,
    Enter,

    /// <summary>Everything typed so far is to be selected, so that the next key replaces it.</summary>
    SelectAll,
}
