namespace Ferrowyn.Engine.Scenes;

/// <summary>Factories of entities, by resource path. To copy a template is to call its factory again.</summary>
public static class Templates
{
    private static readonly Dictionary<string, Func<Entity>> Factories = [];

    public static IReadOnlyCollection<string> Paths => Factories.Keys;

    public static void Register(string path, Func<Entity> factory) => Factories[path] = factory;

    /// <summary>Registers a template that is one component with its own entity.</summary>
    public static void Register(string path, Func<Component> factory) => Factories[path] = () => factory().Entity;

    public static bool Exists(string path) => Factories.ContainsKey(path);

    /// <summary>Makes a copy named after the last part of its path. Without a parent it sleeps until it is given one.</summary>
    /// <exception cref="KeyNotFoundException">No template has that path.</exception>
    public static Entity Create(string path, Entity? parent = null)
    {
        if (!Factories.TryGetValue(path, out var factory))
        {
            throw new KeyNotFoundException($"There is no template \"{path}\".");
        }

        var entity = factory();
        entity.Name = path[(path.LastIndexOf('/') + 1)..];
        if (parent is not null)
        {
            entity.SetParent(parent);
        }

        return entity;
    }

    /// <summary>Makes a copy and returns its <typeparamref name="T"/>.</summary>
    public static T Create<T>(string path, Entity? parent = null) where T : class =>
        Create(path, parent).Get<T>() ?? throw new InvalidOperationException($"The template \"{path}\" has no {typeof(T).Name}.");

    internal static void Reset() => Factories.Clear();
}
