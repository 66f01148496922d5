namespace Ferrowyn.Engine.Scenes;

/// <summary>The scene that is running, and the scenes that can be loaded by name.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Action<Entity>> Builders = [];
    private static readonly List<Component> Updaters = [];
    private static readonly List<Component> Unstarted = [];
    private static readonly List<Entity> Doomed = [];
    private static string? requested;

    public static Entity Root { get; private set; } = new("");

    public static string Name => Root.Name;

    /// <summary>Names a scene. Its builder fills the root; everything then wakes, and later starts, in hierarchy order.</summary>
    public static void Register(string name, Action<Entity> build) => Builders[name] = build;

    /// <summary>Replaces the running scene before the next frame, dropping all its routines, tweens and delayed calls.</summary>
    public static void Load(string name) => requested = name;

    internal static void Reset()
    {
        Unload();
        Builders.Clear();
        requested = null;
        Root = new Entity("");
        Root.Refresh();
    }

    internal static void LoadRequested()
    {
        if (requested is not { } name)
        {
            return;
        }

        requested = null;
        if (!Builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene named \"{name}\".");
            return;
        }

        Unload();
        Root = new Entity(name);
        Root.SetActive(false);
        Log.Guard(Root, build);
        Root.SetActive(true);
    }

    internal static void Enlist(Component component)
    {
        if (component.TakesUpdates)
        {
            Updaters.Add(component);
        }
    }

    internal static void QueueStart(Component component) => Unstarted.Add(component);

    internal static void QueueRemoval(Entity entity) => Doomed.Add(entity);

    internal static void StartNewcomers()
    {
        for (var i = 0; i < Unstarted.Count; i++)
        {
            Unstarted[i].RunStart();
        }

        Unstarted.Clear();
    }

    internal static void Update()
    {
        for (var i = 0; i < Updaters.Count; i++)
        {
            if (Updaters[i] is { IsActive: true } component)
            {
                component.RunUpdate();
            }
        }
    }

    /// <summary>Calls every active component, for the rare news that concerns the whole app.</summary>
    internal static void Broadcast(Action<Component> tell)
    {
        foreach (var component in Updaters.ToArray().Where(component => component.IsActive))
        {
            tell(component);
        }
    }

    internal static void RemoveDestroyed()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].Remove();
        }

        Doomed.Clear();
        Updaters.RemoveAll(static component => component.IsRemoved);
    }

    private static void Unload()
    {
        Root.Destroy();
        RemoveDestroyed();
        Updaters.Clear();
        Unstarted.Clear();
        Scheduler.Clear();
        Tween.Clear();
    }
}
