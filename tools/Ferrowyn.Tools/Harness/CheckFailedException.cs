namespace Ferrowyn.Tools.Harness;

/// <summary>The game logged an error, or did not do what a test or a tool expected of it.</summary>
public sealed class CheckFailedException(string message) : Exception(message);
