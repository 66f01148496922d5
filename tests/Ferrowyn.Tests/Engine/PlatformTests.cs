/*
 * Covers what the engine asks of its platform: stored values, the lock on their folder, opening
 * addresses, and notifications while minimised.
 */
namespace Ferrowyn.Tests.Engine;

public sealed class PlatformTests
{
    [Fact]
    public void A_failed_or_half_done_write_leaves_the_stored_value_whole()
    {
        // The leftover .tmp file stands for a write that was cut short; it must neither be read
        // nor block the next one.
        using var folder = new TemporaryFolder(("key.txt", "old"), ("key.txt.tmp", "ha"));
        using var store = new FileStore(folder.Path);
        Assert.Equal("old", store.Get("key"));
        store.Set("key", "new");

        // A folder in the temporary file's place makes the write fail before the stored value is
        // touched.
        Directory.CreateDirectory(Path.Combine(folder.Path, "key.txt.tmp"));
        Assert.ThrowsAny<IOException>(() => store.Set("key", "newer"));
        Assert.Equal(("new", null), (store.Get("key"), store.Get("../key")));
    }

    [Fact]
    public void A_folder_serves_one_game_at_a_time()
    {
        using var folder = new TemporaryFolder();
        using (new FileStore(folder.Path))
        {
            Assert.ThrowsAny<IOException>(() => new FileStore(folder.Path));
        }

        // Opening succeeds again because disposing the first store released the folder.
        new FileStore(folder.Path).Dispose();
    }

    [Fact]
    public void Only_web_addresses_are_opened()
    {
        using var engine = new TestEngine();
        Array.ForEach(["", "file:///etc/passwd", "/bin/sh", "mailto:a@example.org", "https://example.org/"], Device.OpenUrl);
        Assert.Equal([new Uri("https://example.org/")], engine.Host.OpenedUrls);
    }

    [Fact]
    public void While_minimised_time_stands_and_a_due_notification_asks_for_attention_once()
    {
        using var engine = new TestEngine();
        Device.Notifications.Schedule("Bell", "Ding", seconds: 2);
        engine.Minimise();
        engine.Run(1);
        Assert.Equal(0, engine.Host.AttentionRequests);
        engine.Run(5);
        // Six seconds pass, well beyond the two scheduled, yet there is one request and no frame
        // has been counted.
        Assert.Equal((1, 0), (engine.Host.AttentionRequests, Time.Frame));
    }
}
