namespace Ferrowyn.Game.Core;

/// <summary>Put this on a layout guide to keep it out of the running game.</summary>
public sealed class uiTest : Component
{
    protected override void Wake() => Entity.Destroy();
}
