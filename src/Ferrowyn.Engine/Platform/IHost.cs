namespace Ferrowyn.Engine.Platform;

/// <summary>What the engine needs of the machine it runs on.</summary>
public interface IHost
{
    IKeyValueStore Store { get; }

    TimeProvider Clock { get; }

    /// <summary>The two-letter code of the language that the user's system speaks.</summary>
    string SystemLanguage { get; }

    bool KeepScreenAwake { get; set; }

    /// <summary>A start-up setting by name, or null when it is not set.</summary>
    string? Setting(string name);

    void OpenUrl(Uri address);

    /// <summary>Draws the user's eye to the minimised window.</summary>
    void RequestAttention();

    /// <summary>Starts text entry for a field at that place of the canvas, or ends it when given null.</summary>
    void SetTextEntry(Rect? field);

    void Quit();
}
