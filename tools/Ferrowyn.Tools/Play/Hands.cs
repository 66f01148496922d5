namespace Ferrowyn.Tools.Play;

/// <summary>Taps at a person's pace, so that the bot's hours are a player's hours.</summary>
internal sealed class Hands(TestGame game)
{
    private const double GlanceSeconds = 0.4;
    private const double TapSeconds = 0.8;
    private const double ReadSeconds = 1.5;

    public void Glance() => game.Run(GlanceSeconds);

    public void Read() => game.Run(ReadSeconds);

    public void Tap(Button button)
    {
        game.Tap(button);
        game.Run(TapSeconds);
    }

    /// <summary>Taps the button of a screen that bears a message, and answers false if there is none to be used.</summary>
    public bool Tap(Component screen, string messageId)
    {
        if (Eyes.ButtonOn(screen, messageId) is not { } button)
        {
            Glance();
            return false;
        }

        Tap(button);
        return true;
    }

    public void TapNamed(Component screen, string name) => Tap(Eyes.ButtonsOn(screen).Last(button => button.Entity.Name == name));
}
