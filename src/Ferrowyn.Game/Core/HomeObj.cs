namespace Ferrowyn.Game.Core;

/// <summary>An object in town that wants to know whenever the party comes home.</summary>
public abstract class HomeObj : Component
{
    public virtual void StartObj()
    {
    }
}
