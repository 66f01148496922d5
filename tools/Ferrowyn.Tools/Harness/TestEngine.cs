using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Ferrowyn.Tools.Harness;

/// <summary>A freshly booted engine with an empty scene, stepped by hand and touched as a player touches it.</summary>
/// <remarks>Any error in the log fails the next step, unless <see cref="ExpectErrors"/> is collecting them. Only one can run at a time.</remarks>
public class TestEngine : IDisposable
{
    private static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);
    private static readonly List<string> Errors = [];

    private bool collectsErrors;

    static TestEngine() => Log.ErrorWritten += Errors.Add;

    public TestEngine(HeadlessHost? host = null, int seed = 1, AssetLibrary? assets = null)
    {
        Host = host ?? new HeadlessHost();
        Errors.Clear();
        Runtime.Boot(Host, assets ?? Repository.Assets, seed);
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    /// <summary>Raised after every frame of every run, for a tool that watches runs which it does not start itself.</summary>
    public static event Action? AnyStepped;

    public HeadlessHost Host { get; }

    /// <summary>The wall clock. It runs on with the frames, and can be put forward.</summary>
    public FakeTimeProvider Clock => Host.Clock;

    /// <summary>The number of entities in the scene, active or not.</summary>
    public int LiveObjects => Scene.Root.Subtree(includeInactive: true).Count;

    /// <summary>Every label that is shown.</summary>
    public IEnumerable<Label> Labels => All<Label>().Where(label => label.IsActive && label.Text.Length > 0);

    /// <summary>The buttons that a tap on their middle would press now.</summary>
    public IEnumerable<Button> Buttons => All<Button>().Where(CanTap);

    /// <summary>The texts on a widget, without colour tags.</summary>
    public static IEnumerable<string> TextsOn(Component widget) => widget.Entity.GetInChildren<Label>().Select(label => Markup.Strip(label.Text));

    public static bool CanTap(Widget widget) => widget.IsActive && Widget.At(widget.CanvasBounds.Centre) == widget;

    /// <summary>Every active component of a type.</summary>
    public List<T> All<T>() where T : class => Scene.Root.GetInChildren<T>();

    /// <summary>Whether some shown label contains the text, colour tags aside.</summary>
    public bool Shows(string text) => Labels.Any(label => Markup.Strip(label.Text).Contains(Markup.Strip(text), StringComparison.Ordinal));

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            Runtime.Step();
            ThrowOnErrors();
            Stepped?.Invoke();
            AnyStepped?.Invoke();
        }
    }

    /// <summary>Runs for some seconds of the player's time, whatever the time scale.</summary>
    public void Run(double seconds) => Step((int)Math.Round(seconds * Time.FramesPerSecond));

    /// <summary>Runs until the condition holds, and answers how many seconds of the player's time that took.</summary>
    public double RunUntil(Func<bool> condition, double limitSeconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Time.UnscaledElapsed;
        while (!condition())
        {
            if (Time.UnscaledElapsed - start > limitSeconds)
            {
                throw new CheckFailedException($"Waited {limitSeconds} s in vain for {what}. On screen: {Describe()}");
            }

            Step();
        }

        return Time.UnscaledElapsed - start;
    }

    public void Tap(Vector2 point)
    {
        Send(new InputEvent(InputKind.PointerDown, point));
        Send(new InputEvent(InputKind.PointerUp, point));
    }

    /// <summary>Taps the middle of a widget, scrolling to it first. Fails if something covers it.</summary>
    public void Tap(Widget widget)
    {
        widget.Entity.Parent?.GetInParents<ScrollView>()?.Reveal(widget);
        if (!widget.Entity.IsActive || Widget.At(widget.CanvasBounds.Centre) != widget)
        {
            throw new CheckFailedException($"{widget.Entity} is hidden, or covered by {Widget.At(widget.CanvasBounds.Centre)?.Entity}.");
        }

        Tap(widget.CanvasBounds.Centre);
    }

    /// <summary>Taps the button that bears this text, waiting a moment for it to come into reach.</summary>
    public void TapText(string text)
    {
        Button? button = null;
        RunUntil(() => (button = ButtonBearing(text)) is not null, limitSeconds: 3, $"a button \"{text}\"");
        Tap(button!);
    }

    /// <summary>The button in reach that bears this text, if any.</summary>
    public Button? ButtonBearing(string text) => All<Button>().Where(button => TextsOn(button).Contains(Markup.Strip(text))).LastOrDefault(CanTap);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Send(new InputEvent(InputKind.PointerDown, from));
        for (var i = 1; i <= frames; i++)
        {
            Send(new InputEvent(InputKind.PointerMove, Vector2.Lerp(from, to, (float)i / frames)));
        }

        Send(new InputEvent(InputKind.PointerUp, to));
    }

    public void PressBack() => Send(new InputEvent(InputKind.Back));

    public void Type(string text) => Send(new InputEvent(InputKind.Text, Text: text));

    /// <summary>Posts an event and runs the frame that handles it.</summary>
    public void Send(InputEvent input)
    {
        Input.Post(input);
        Step();
    }

    public void Minimise() => Runtime.SetPaused(true);

    public void Restore() => Runtime.SetPaused(false);

    /// <summary>Runs an action whose errors are expected, and answers them.</summary>
    public List<string> ExpectErrors(Action action)
    {
        collectsErrors = true;
        try
        {
            action();
            return [.. Errors];
        }
        finally
        {
            collectsErrors = false;
            Errors.Clear();
        }
    }

    public void Screenshot(string path, float scale = 1)
    {
        using var bitmap = SoftwareScreen.At(scale).Render();
        SoftwareScreen.SavePng(bitmap, path);
        ThrowOnErrors();
    }

    /// <summary>The texts on screen, for the message of a failed check.</summary>
    public string Describe() => string.Join(" | ", Labels.Select(label => Markup.Strip(label.Text).ReplaceLineEndings(" ")));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        ThrowOnErrors();
    }

    private void ThrowOnErrors()
    {
        if (Errors.Count > 0 && !collectsErrors)
        {
            var logged = string.Join('\n', Errors.Distinct());
            Errors.Clear();
            throw new CheckFailedException($"The game logged an error in frame {Time.Frame}:\n{logged}");
        }
    }
}
