namespace PileClear.Content.Toys;

/// <summary>The family that a toy belongs to. Saved as its number.</summary>
public enum WidgetTheme
{
    None = 0,
    Animal = 1,
    School = 2,
    Home = 3,
    Food = 4,
    Toy = 5,
    Music = 6,
    Letter = 7,
    RPG = 8,
    Nature = 9,
    Undefined = 10,
}
