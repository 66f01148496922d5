namespace Ferrowyn.Tools.Harness;

public sealed partial class TestGame
{
    /// <summary>The first frame of the game's own scene on a machine without a save; the opening is left out.</summary>
    public static TestGame NewGame()
    {
        var game = Launch();
        game.EnterGameScene();
        return game;
    }

    /// <summary>Starts over from what the store holds, as after a power cut, and runs the first frame of the game's own scene.</summary>
    public void Restart()
    {
        Runtime.Boot(Host, Repository.Assets, seed: 1);
        GameApp.Start();
        EnterGameScene();
    }

    private void EnterGameScene()
    {
        Scene.Load(GameScene.Name);
        Step();
    }
}
