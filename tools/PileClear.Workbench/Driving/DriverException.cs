namespace PileClear.Workbench.Driving;

/// <summary>A step that could not be done, or an exception that the game logged.</summary>
public sealed class DriverException(string message, Exception? cause = null) : Exception(message, cause);
