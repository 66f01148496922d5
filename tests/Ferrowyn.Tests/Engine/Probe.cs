namespace Ferrowyn.Tests.Engine;

/// <summary>A component that notes its callbacks and does what a test tells it to.</summary>
internal sealed class Probe(string name = "", List<string>? calls = null) : Component
{
    public Action? OnUpdate { get; set; }

    protected override void Wake() => calls?.Add(name + " wake");

    protected override void Start() => calls?.Add(name + " start");

    protected override void Update()
    {
        calls?.Add(name + " update");
        OnUpdate?.Invoke();
    }

    protected override void Destroyed() => calls?.Add(name + " destroyed");
}
