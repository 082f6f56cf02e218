namespace PileClear.Service.Storage;

/// <summary>A write that came once the database had begun to close, as the service stops.</summary>
public sealed class StoppingException() : Exception("The service is stopping. Try again later.");
