namespace Forecourt.Desktop.Startup;

/// <summary>A reason why the game cannot start. Its message is one sentence, written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
