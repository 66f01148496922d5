namespace Ferrowyn.Desktop;

/// <summary>Why the game cannot start on this machine, in one line for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
