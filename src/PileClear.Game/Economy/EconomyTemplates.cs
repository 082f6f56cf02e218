namespace PileClear.Game.Economy;

/// <summary>Puts the templates of the shop, the offers and the rewards under their resource paths.</summary>
// STUB
public static class EconomyTemplates
{
    public static void Register()
    {
    }
}
