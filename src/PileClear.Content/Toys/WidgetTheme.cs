namespace PileClear.Content.Toys;

/// <summary>The family that a kind of toy belongs to. Special kinds have none.</summary>
public enum WidgetTheme
{
    None,
    Animal,
    School,
    Home,
    Food,
    Toy,
    Music,
    Letter,
    RPG,
    Nature,

    /// <summary>Set aside: never offered to a level.</summary>
    Undefined,
}
