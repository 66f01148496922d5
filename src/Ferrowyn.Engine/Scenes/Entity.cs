namespace Ferrowyn.Engine.Scenes;

/// <summary>An object of the scene: a place in the hierarchy, a transform and a list of components.</summary>
/// <remarks>
/// A new entity is outside the scene and asleep, so a template can be put together in peace; it comes alive when it
/// gets a parent that is in the scene. x runs right, y up, smaller z is nearer.
/// </remarks>
public sealed class Entity(string name)
{
    private readonly List<Entity> children = [];
    private readonly List<Component> components = [];
    private float rotation;
    private float sin;
    private float cos = 1;
    private int order;
    private bool destroyRequested;

    /// <summary>The state that the components were last told of; it trails <see cref="IsActive"/> while callbacks run.</summary>
    private bool toldActive;

    public string Name { get; set; } = name;

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => children;

    /// <summary>Whether this entity itself is switched on, whatever its parents are.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this entity is in the scene, and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>True from the moment this entity or one of its parents is told to <see cref="Destroy"/>.</summary>
    public bool IsDestroyed => destroyRequested || (Parent?.IsDestroyed ?? false);

    /// <summary>The layer of this entity and its descendants; null takes the parent's.</summary>
    public DrawLayer? Layer { get; set; }

    /// <summary>Multiplied into everything that this entity and its descendants draw.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Tint"/>.</summary>
    public float Opacity { get => Tint.A; set => Tint = Tint.WithAlpha(value); }

    /// <summary>A local rectangle outside which this entity and its descendants are neither drawn nor touched.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Siblings of a higher order come later, and so are drawn on top in the canvas layers.</summary>
    public int Order
    {
        get => order;
        set
        {
            order = value;
            BringToFront();
        }
    }

    public Vector3 LocalPosition { get; set; }

    public float X { get => LocalPosition.X; set => LocalPosition = LocalPosition with { X = value }; }

    public float Y { get => LocalPosition.Y; set => LocalPosition = LocalPosition with { Y = value }; }

    public float Z { get => LocalPosition.Z; set => LocalPosition = LocalPosition with { Z = value }; }

    /// <summary>The local scale; its z has no effect.</summary>
    public Vector3 LocalScale { get; set; } = Vector3.One;

    /// <summary>The local rotation in degrees, counter-clockwise.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            rotation = value;
            (sin, cos) = MathF.SinCos(float.DegreesToRadians(value));
        }
    }

    public float WorldRotation
    {
        get => rotation + (Parent?.WorldRotation ?? 0);
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>The world position.</summary>
    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Matrix3x2 LocalMatrix => new(
        cos * LocalScale.X, sin * LocalScale.X, -sin * LocalScale.Y, cos * LocalScale.Y, LocalPosition.X, LocalPosition.Y);

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>How a button shows its state, kept apart from the scale and tint that the game sets.</summary>
    internal (float Scale, Color Tint)? Look { get; set; }

    /// <summary>The number of running tweens, so that stopping none costs nothing.</summary>
    internal int TweenCount { get; set; }

    internal List<Entity> ChildList => children;

    internal List<Component> ComponentList => components;

    public Vector3 ToWorld(Vector3 local)
    {
        for (var space = this; space is not null; space = space.Parent)
        {
            var (x, y) = (local.X * space.LocalScale.X, local.Y * space.LocalScale.Y);
            local = space.LocalPosition + new Vector3(x * space.cos - y * space.sin, x * space.sin + y * space.cos, local.Z);
        }

        return local;
    }

    public Vector3 ToLocal(Vector3 world)
    {
        var flat = Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY, inverse) : Vector2.Zero;
        return new Vector3(flat, world.Z - Position.Z);
    }

    /// <summary>Sets the same local scale in x and y.</summary>
    public void SetScale(float scale) => LocalScale = new Vector3(scale, scale, 1);

    /// <summary>Makes an empty child.</summary>
    public Entity Child(string name, float x = 0, float y = 0, float z = 0)
    {
        var child = new Entity(name) { LocalPosition = new Vector3(x, y, z) };
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes the component's own entity a child at the given place, and hands the component back.</summary>
    public T Child<T>(T component, float x = 0, float y = 0, float z = 0) where T : Component
    {
        component.Entity.LocalPosition = new Vector3(x, y, z);
        component.Entity.SetParent(this);
        return component;
    }

    /// <summary>Puts a component that has no entity yet on this one.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of this entity that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this entity or one of its parents.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Every <typeparamref name="T"/> on this entity and below it, depth first.</summary>
    public List<T> GetInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Walk(includeInactive, entity =>
        {
            foreach (var component in entity.components)
            {
                if (component is T match)
                {
                    found.Add(match);
                }
            }
        });
        return found;
    }

    /// <summary>This entity and its descendants, depth first.</summary>
    public List<Entity> Subtree(bool includeInactive = false)
    {
        List<Entity> found = [];
        Walk(includeInactive, found.Add);
        return found;
    }

    /// <summary>The first direct child of that name, active or not.</summary>
    public Entity? Find(string name)
    {
        foreach (var child in children)
        {
            if (child.Name == name && !child.destroyRequested)
            {
                return child;
            }
        }

        return null;
    }

    /// <summary>Moves this entity under another. Its local transform stays, unless it is to keep its world position.</summary>
    public void SetParent(Entity parent, bool keepWorldPosition = false)
    {
        if (parent == Parent)
        {
            return;
        }

        if (keepWorldPosition)
        {
            LocalPosition = parent.ToLocal(Position);
        }

        Parent?.children.Remove(this);
        Parent = parent;
        BringToFront();
        Refresh();
    }

    /// <summary>Puts this entity after all siblings of the same <see cref="Order"/>.</summary>
    public void BringToFront()
    {
        if (Parent?.children is not { } siblings)
        {
            return;
        }

        siblings.Remove(this);
        var index = siblings.Count;
        while (index > 0 && siblings[index - 1].order > order)
        {
            index--;
        }

        siblings.Insert(index, this);
    }

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Stops this entity and its descendants now, and removes them at the end of the frame.</summary>
    public void Destroy()
    {
        if (destroyRequested)
        {
            return;
        }

        destroyRequested = true;
        Refresh();
        Scene.QueueRemoval(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    /// <summary>Brings the active state of this subtree up to date, and then tells its components.</summary>
    internal void Refresh()
    {
        RefreshState();
        RefreshComponents();
    }

    internal void Remove()
    {
        destroyRequested = true;
        Parent?.children.Remove(this);
        while (children.Count > 0)
        {
            children[^1].Remove();
        }

        Parent = null;
        foreach (var component in components)
        {
            component.Remove();
        }
    }

    private void Walk(bool includeInactive, Action<Entity> visit)
    {
        visit(this);
        foreach (var child in children)
        {
            if (!child.destroyRequested && (includeInactive || child.ActiveSelf))
            {
                child.Walk(includeInactive, visit);
            }
        }
    }

    private void RefreshState()
    {
        var active = ActiveSelf && !destroyRequested && (Parent?.IsActive ?? this == Scene.Root);
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        foreach (var child in children)
        {
            child.RefreshState();
        }
    }

    private void RefreshComponents()
    {
        if (toldActive == IsActive)
        {
            return;
        }

        toldActive = IsActive;
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Refresh();
        }

        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshComponents();

            // A callback may have moved children about; asking one twice is harmless, missing one is not.
            if (i >= children.Count || children[i] != child)
            {
                i = -1;
            }
        }
    }
}
