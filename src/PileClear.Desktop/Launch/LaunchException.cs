namespace PileClear.Desktop.Launch;

/// <summary>The game cannot start; the message is the one line that tells the player why.</summary>
public sealed class LaunchException(string message, Exception? cause = null) : Exception(message, cause);
