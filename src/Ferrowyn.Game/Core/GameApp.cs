namespace Ferrowyn.Game.Core;

/// <summary>Where a host hands over to the game.</summary>
public static class GameApp
{
    public const string Title = "Ferrowyn";

    /// <summary>Starts a run on a freshly booted engine; nothing of an earlier run in this process is left but its store.</summary>
    public static void Start()
    {
        Library.ReadDebugSwitches();
        SaveLoad.Unload();
        SaveLoad.InitializeAuto();
        Messages.UseSavedLanguage();
        RegisterTemplates();
        Scene.Register(GameScene.Name, GameScene.Build);
        Scene.Register(OpeningScene.Name, OpeningScene.Build);
        Scene.Load(SaveLoad.GetStoryProgress() == 0 ? OpeningScene.Name : GameScene.Name);
    }

    private static void RegisterTemplates()
    {
        ScreenTemplates.Register();
        CharacterTemplates.Register();
        EffectTemplates.Register();
        Commentators.RegisterTemplates();
        EnemyTemplates.Register();
        BossKind.RegisterTemplates();
    }
}
