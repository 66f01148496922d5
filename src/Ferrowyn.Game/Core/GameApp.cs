namespace Ferrowyn.Game.Core;

/// <summary>Where a host hands over to the game.</summary>
public static class GameApp
{
    public const string Title = "Ferrowyn";

    /// <summary>The sheets of the title and of the town, which every sitting opens on: they are rasterised before the rest.</summary>
    public static IReadOnlyList<string> ArtShownFirst { get; } =
        ["Art/Title/", "Art/Town/", "Art/Theme/", "Art/Rewards/currencies.svg", "Art/Enemies/slimes.svg"];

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
