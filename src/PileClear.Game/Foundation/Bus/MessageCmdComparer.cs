namespace PileClear.Game.Foundation.Bus;

/// <summary>Compares commands by their numbers, so that a lookup on the bus never boxes one.</summary>
public sealed class MessageCmdComparer : IEqualityComparer<MessageCmd>
{
    public static readonly MessageCmdComparer Instance = new();

    public bool Equals(MessageCmd x, MessageCmd y) => x == y;

    public int GetHashCode(MessageCmd obj) => (int)obj;
}
