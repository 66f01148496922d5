namespace Ferrowyn.Game.Core;

/// <summary>Leads from the language screen through the title into town.</summary>
public sealed class TitleManager
{
    public event Action? OnTitleEnd;

    public void TitleStartSetting() { } // WIRE

    public void UpdateTitle() => OnTitleEnd?.Invoke(); // WIRE
}
