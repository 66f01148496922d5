namespace Ferrowyn.Engine.Scenes;

/// <summary>A piece of behaviour on an <see cref="Scenes.Entity"/>.</summary>
/// <remarks>
/// The order of calls:
/// <list type="number">
/// <item><see cref="Wake"/>, once, the moment its entity is first active.</item>
/// <item><see cref="Activated"/>, then and each time it becomes active again.</item>
/// <item><see cref="Start"/>, once, before its first update and before it is first drawn.</item>
/// <item><see cref="Update"/>, in the order of waking, on every frame after the one in which it became active.</item>
/// <item><see cref="Deactivated"/>, each time it stops being active.</item>
/// <item><see cref="Destroyed"/>, at the end of the frame in which its entity was destroyed.</item>
/// </list>
/// A component that is not added to an entity makes one of its own, named after its class, so a constructor can
/// build its children: <c>parent.Child(new Lantern(), x, y)</c>.
/// </remarks>
public abstract class Component
{
    private Entity? entity;
    private bool enabled = true;
    private bool awake;
    private bool started;
    private long activatedFrame;

    public Entity Entity
    {
        get
        {
            if (entity is null)
            {
                new Entity(GetType().Name).Add(this);
            }

            return entity!;
        }
    }

    /// <summary>A disabled component is not started, updated or drawn, although its entity is active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Whether this component is enabled and its entity active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The entity's local position.</summary>
    public Vector3 LocalPosition { get => Entity.LocalPosition; set => Entity.LocalPosition = value; }

    /// <summary>The entity's world position.</summary>
    public Vector3 Position { get => Entity.Position; set => Entity.Position = value; }

    /// <summary>False for the engine's passive components, which then cost nothing per frame.</summary>
    internal virtual bool TakesUpdates => true;

    internal bool IsRemoved { get; private set; }

    /// <summary>Routines started before this count last changed are stopped.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>Delayed calls made before this count last changed are cancelled.</summary>
    internal int DelayEpoch { get; private set; }

    /// <summary>Shows or hides the whole entity.</summary>
    public void SetActive(bool active) => Entity.SetActive(active);

    /// <summary>Runs the first step now and the others after their waits, for as long as the entity stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    public void StopRoutines() => RoutineEpoch++;

    /// <summary>Calls back after some scaled time, even if the entity is inactive by then, unless it is destroyed.</summary>
    public void After(float seconds, Action call) => Scheduler.Delay(this, seconds, call);

    public void CancelDelayedCalls() => DelayEpoch++;

    protected virtual void Wake() { }

    protected virtual void Activated() { }

    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void Deactivated() { }

    protected virtual void Destroyed() { }

    /// <summary>The window was minimised (true) or restored (false).</summary>
    protected virtual void AppPaused(bool paused) { }

    protected virtual void AppQuitting() { }

    internal void AttachTo(Entity owner)
    {
        if (entity is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} already has an entity; place it with Child, not Add.");
        }

        entity = owner;
    }

    internal void Refresh()
    {
        if (entity is null)
        {
            return;
        }

        if (!entity.IsActive)
        {
            StopRoutines();
        }
        else if (!awake)
        {
            awake = true;
            Scene.Enlist(this);
            Log.Guard(this, static self => self.Wake());
        }

        if (IsActive == (enabled && entity.IsActive))
        {
            return;
        }

        IsActive = !IsActive;
        if (!IsActive)
        {
            Log.Guard(this, static self => self.Deactivated());
            return;
        }

        activatedFrame = Time.Frame;
        if (!started)
        {
            Scene.QueueStart(this);
        }

        Log.Guard(this, static self => self.Activated());
    }

    internal void RunStart()
    {
        if (IsActive && !started)
        {
            started = true;
            Log.Guard(this, static self => self.Start());
        }
    }

    internal void RunUpdate()
    {
        if (activatedFrame != Time.Frame)
        {
            Log.Guard(this, static self => self.Update());
        }
    }

    internal void RunPaused(bool paused) => Log.Guard((self: this, paused), static call => call.self.AppPaused(call.paused));

    internal void RunQuitting() => Log.Guard(this, static self => self.AppQuitting());

    internal void Remove()
    {
        if (awake && !IsRemoved)
        {
            Log.Guard(this, static self => self.Destroyed());
        }

        IsRemoved = true;
    }
}
