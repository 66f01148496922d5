namespace Ferrowyn.Engine.Animation;

/// <summary>A named movement of a rig: keyed tracks, and tags that fire at their moments.</summary>
/// <param name="Name">The name it is played by.</param>
/// <param name="Length">In seconds.</param>
/// <param name="Loop">Whether it repeats.</param>
/// <param name="Next">The clip that follows when it ends, if any.</param>
/// <param name="Tracks">What moves.</param>
/// <param name="Tags">In the order of firing.</param>
public sealed record RigClip(string Name, float Length, bool Loop, string? Next, RigTrack[] Tracks, (float Time, string Tag)[] Tags);
