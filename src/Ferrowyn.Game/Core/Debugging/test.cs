namespace Ferrowyn.Game.Core;

/// <summary>Put this in a trial scene to get back into the game with a click.</summary>
public sealed class test : Component
{
    protected override void Update()
    {
        if (Library.IsTouchDown())
        {
            Scene.Load(GameScene.Name);
        }
    }
}
