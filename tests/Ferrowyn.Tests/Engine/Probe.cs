namespace Ferrowyn.Tests.Engine;

/// <summary>A component that notes its callbacks and does what a test tells it to.</summary>
internal sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    public Action? OnStart { get; set; }

    public Action? OnUpdate { get; set; }

    public Action? OnDeactivated { get; set; }

    protected override void Wake() => calls?.Add(name + " wake");

    protected override void Start()
    {
        calls?.Add(name + " start");
        OnStart?.Invoke();
    }

    protected override void Update()
    {
        calls?.Add(name + " update");
        OnUpdate?.Invoke();
    }

    protected override void Deactivated() => OnDeactivated?.Invoke();

    protected override void Destroyed() => calls?.Add(name + " destroyed");
}
