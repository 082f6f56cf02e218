namespace PileClear.Game.Online.Client;

/// <summary>The client's own headers, in the order they were first set; setting one again replaces its value.</summary>
public sealed class HeaderSet : List<(string Name, string Value)>
{
    public void Set(string name, string value)
    {
        RemoveAll(header => header.Name == name);
        Add((name, value));
    }

    public void Remove(string name) => RemoveAll(header => header.Name == name);
}
