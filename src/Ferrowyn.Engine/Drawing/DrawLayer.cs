namespace Ferrowyn.Engine.Drawing;

/// <summary>The layers of the picture, back to front.</summary>
/// <remarks>
/// The world layers, up to <see cref="Effects"/>, are seen through the camera and sorted by world z. The canvas layers
/// above them stand still and are drawn in hierarchy order, whatever their z.
/// </remarks>
public enum DrawLayer
{
    Backdrop,

    /// <summary>The layer of an entity that neither names one nor inherits one.</summary>
    Field,
    Effects,
    Screens,
    Dialogs,

    /// <summary>Things that fly over screens and dialogs alike.</summary>
    Overlay,
    Fade,
}
