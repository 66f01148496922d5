using System.Text.RegularExpressions;

namespace Ferrowyn.Tools.Play;

/// <summary>What a player can make out on the screen. The bot knows nothing else, and never looks into the save.</summary>
internal sealed partial class Eyes(TestGame game)
{
    public long PartyPower => NumberOn(game.Find<UITopStatus>().BattlePowerLabel);

    public long Crystals => NumberOn(game.Find<UITopStatus>().CristalLabel);

    /// <summary>The usable button under a tutorial's pointing hand, if any.</summary>
    public static Button? PointedButton => Named("Pointer", UIManager.Instance)
        .Select(pointer => Widget.At(pointer.Position.XY))
        .OfType<Button>()
        .FirstOrDefault(button => button.Enabled);

    /// <summary>The number that a label ends with.</summary>
    public static long NumberOn(Label label) => long.Parse(LastNumber().Match(Markup.Strip(label.Text)).ValueSpan);

    public static IEnumerable<Entity> Named(string name, Component within) => within.Entity.Subtree().Where(entity => entity.Name == name);

    public static bool HasBadge(Button button) => Named("Badge", button).Any();

    /// <summary>The open screen of a class, if any.</summary>
    public static T? Screen<T>() where T : UIBase => UIManager.Instance.GetUIs().OfType<T>().FirstOrDefault(screen => screen.IsOpen);

    /// <summary>The usable button of a screen that bears a message, if any.</summary>
    public static Button? ButtonOn(Component screen, string messageId) =>
        ButtonsOn(screen).LastOrDefault(button => TestEngine.TextsOn(button).Contains(Markup.Strip(Messages.Get(messageId))));

    public static IEnumerable<Button> ButtonsOn(Component screen) => screen.Entity.GetInChildren<Button>().Where(button => button.Enabled);

    [GeneratedRegex(@"\d+$")]
    private static partial Regex LastNumber();
}
