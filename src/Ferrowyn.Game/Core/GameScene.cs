namespace Ferrowyn.Game.Core;

/// <summary>Builds the scene that holds the whole game but its opening.</summary>
/// <remarks>Objects wake, start and update in the order in which they are added here.</remarks>
public static class GameScene
{
    public const string Name = "game";

    public static void Build(Entity root)
    {
        var home = new HomeManager();
        var battle = new NormalBattleManager();

        // Made first, so that every object can look up its texts; added last, so that it starts when they all stand.
        var game = new GameManager(home, battle);
        Messages.UseSavedLanguage();

        AddServices(root);
        AddScreens(root);
        AddTown(root.Child(home).Entity);
        AddBattle(root.Child(battle).Entity);
        AddParty(root);
        root.Child(game);
    }

    private static void AddServices(Entity root)
    {
        root.Child(new FadeMove());
        var rig = root.Child(new CameraManager());
        root.Child(new ShackManager(rig.Camera.Entity));
        root.Child(new SoundManager());
        root.Child(new SoundBgm());
        root.Child(new StageDataBaseManager(MasterTable.Load(StageDataBaseManager.TableName)));
    }

    private static void AddScreens(Entity root)
    {
        root.Child(new UIManager());
        root.Child(new DialogManager());
        root.Child(new TouchEffectController());
        if (Library.DEBUG)
        {
            root.Child(new DebugTitle());
        }
    }

    /// <summary>What is only there between battles.</summary>
    private static void AddTown(Entity home)
    {
        home.Child(new TownMap());
        home.Child(TownRoads.Build());
        home.Child(new AdsToGiveItemManager(new Vector3(TownMap.BubbleSpot, 0)));
    }

    /// <summary>What is only there during a battle.</summary>
    private static void AddBattle(Entity battle)
    {
        battle.Child(new StageMaker());
        battle.Child(new EnemyManager());
        battle.Child(new BossManager());
        battle.Child(new HitManager());
    }

    /// <summary>The party and what goes with it, in town and in battle alike.</summary>
    private static void AddParty(Entity root)
    {
        root.Child(new PlayerManager());
        root.Child(new PlayerManagerMap());
        root.Child(new EffectManager());
        root.Child(new ItemManager());
        root.Child(new TreasureBoxManager());
    }
}
