namespace Ferrowyn.Engine.Platform;

/// <summary>Local notifications. One that falls due while the window is minimised flashes the window and is logged.</summary>
public sealed class Notifications
{
    private readonly List<Entry> pending = [];

    public IReadOnlyList<Entry> Pending => pending;

    public void Schedule(string title, string text, long seconds) => pending.Add(new Entry(title, text, Clock.Now.AddSeconds(seconds)));

    public void CancelAll() => pending.Clear();

    internal void DeliverDue()
    {
        foreach (var due in pending.FindAll(entry => entry.Due <= Clock.Now))
        {
            pending.Remove(due);
            Log.Info($"{due.Title}: {due.Text}");
            Device.Host.RequestAttention();
        }
    }

    /// <summary>A scheduled notification.</summary>
    public sealed record Entry(string Title, string Text, DateTime Due);
}
