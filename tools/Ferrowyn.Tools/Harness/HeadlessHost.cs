using Microsoft.Extensions.Time.Testing;

namespace Ferrowyn.Tools.Harness;

/// <summary>A machine without a window: a settable clock, a throw-away store, and a record of what the game asked for.</summary>
public sealed class HeadlessHost : IHost
{
    public MemoryStore Store { get; init; } = new();

    /// <summary>A store that the game uses in place of <see cref="Store"/>, such as one on disk.</summary>
    public IKeyValueStore? OtherStore { get; init; }

    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 4, 1, 9, 0, 0, TimeSpan.Zero));

    public Dictionary<string, string> Settings { get; init; } = [];

    public string SystemLanguage { get; init; } = "en";

    public bool KeepScreenAwake { get; set; }

    public List<Uri> OpenedUrls { get; } = [];

    public int AttentionRequests { get; private set; }

    public bool QuitRequested { get; set; }

    IKeyValueStore IHost.Store => OtherStore ?? Store;

    TimeProvider IHost.Clock => Clock;

    public string? Setting(string name) => Settings.GetValueOrDefault(name);

    public void OpenUrl(Uri address) => OpenedUrls.Add(address);

    public void RequestAttention() => AttentionRequests++;

    public void SetTextEntry(Rect? field) { }

    public void Quit() => QuitRequested = true;
}
