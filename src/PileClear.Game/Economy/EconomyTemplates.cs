using PileClear.Game.Economy.Lives.Pages;
using PileClear.Game.Economy.PiggyBank.Pages;

namespace PileClear.Game.Economy;

/// <summary>Puts the templates of the shop, the offers and the rewards under their resource paths.</summary>
public static class EconomyTemplates
{
    public static void Register()
    {
        PageTable.Register<LifeRecoverPage, LifeRecoverUI>(UIType.LifeRecover);
        PageTable.Register<FreeLivesPage, FreeLivesUI>(UIType.FreeLives);
        PageTable.Register<PiggyBankPage, PiggyBankUI>(UIType.PiggyBank);
        PageTable.Register<PiggyBankOpenPage, PiggyBankOpenUI>(UIType.PiggyBankOpen);
    }
}
