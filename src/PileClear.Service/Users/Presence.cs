using System.Collections.Concurrent;

namespace PileClear.Service.Users;

/// <summary>Who was heard from in the last minute. It is kept in memory, so that a poll writes nothing.</summary>
internal sealed class Presence
{
    private const int OnlineSeconds = 60;

    private readonly ConcurrentDictionary<string, long> _lastHeard = new();

    public void Note(string userId, long now) => _lastHeard[userId] = now;

    public bool IsOnline(string userId, long now) =>
        _lastHeard.TryGetValue(userId, out var heard) && now - heard <= OnlineSeconds;
}
