namespace Ferrowyn.Tools.Harness;

/// <summary>The whole game, running without a window from a throw-away save.</summary>
public sealed partial class TestGame : TestEngine
{
    private TestGame(HeadlessHost? host, int seed, GameSetup? setup) : base(host, seed)
    {
        setup?.WriteSave();
        GameApp.Start();
    }

    public GameManager Manager => GameManager.getInstance();

    public GAME_SCENE State => Manager.getScene();

    public bool HasDialog => DialogManager.main.IsOpenDialog();

    /// <summary>The frontmost dialog.</summary>
    public DialogBase Dialog => All<DialogBase>().LastOrDefault() ?? throw new CheckFailedException($"No dialog is open. On screen: {Describe()}");

    /// <summary>Starts the game as the executable does, on a new machine or on one that has been played on. No frame has run yet.</summary>
    public static TestGame Launch(HeadlessHost? host = null, int seed = 1) => new(host, seed, null);

    /// <summary>At the title screen, with a prepared save.</summary>
    public static TestGame AtTitle(GameSetup? setup = null)
    {
        setup ??= new GameSetup();
        var game = new TestGame(new HeadlessHost { Settings = setup.Settings }, setup.Seed, setup);
        game.Step();
        game.RunUntil(() => game.IsOpen(UI_TYPE.UI_NEW_TITLE));
        return game;
    }

    /// <summary>In town with the home screen open, with a prepared save.</summary>
    public static TestGame InTown(GameSetup? setup = null)
    {
        var game = AtTitle(setup);
        game.LeaveTitle();
        return game;
    }

    /// <summary>In the first running frame of a stage, with the party still to walk in.</summary>
    public static TestGame InBattle(int stageId, GameSetup? setup = null)
    {
        var game = InTown(setup);
        game.StartStage(stageId);
        return game;
    }

    /// <summary>Quits without saving and starts again on the same machine. This game is over; use the one returned.</summary>
    public TestGame Relaunch(int seed = 1)
    {
        Runtime.Quit();
        Dispose();
        return Launch(Host, seed);
    }

    /// <summary>Waits for the title, closes it, and waits for the town.</summary>
    public void LeaveTitle()
    {
        Step();
        RunUntil(() => IsOpen(UI_TYPE.UI_NEW_TITLE));
        UIManager.getInstance().UI_Close(UI_TYPE.UI_NEW_TITLE);
        RunUntil(() => State == GAME_SCENE.STAGE_SELECT);
        Run(0.3);
    }

    /// <summary>Starts a stage from town without the walk and the quest board, whether or not it is unlocked.</summary>
    public void StartStage(int stageId)
    {
        Manager.GetBattleManager().NowStageId = stageId;
        UIManager.getInstance().UI_Clear(UI_TYPE.UI_HOME);
        Manager.GoToStageSetting();
        RunUntil(() => State == GAME_SCENE.BATTLE_SCENE);
    }

    /// <summary>The text of a message in the game's language.</summary>
    public string Text(string messageId) => Messages.Get(messageId);

    /// <summary>Taps the button that bears a message.</summary>
    public void Tap(string messageId) => TapText(Text(messageId));

    public bool IsOpen(UI_TYPE screen) => UIManager.getInstance().is_UI_Open(screen);

    /// <summary>The open screen, or any other active component, of a class.</summary>
    public T Find<T>() where T : class => All<T>().FirstOrDefault() ?? throw new CheckFailedException($"No {typeof(T).Name} is active. On screen: {Describe()}");
}
