/*
 * Registers the main screen's page classes in PageTable, each paired with its view class under a
 * UIType key, and ends by letting TripTemplates add its own registrations.
 */
using PileClear.Game.Main.Avatar;
using PileClear.Game.Main.Contact;
using PileClear.Game.Main.Map;
using PileClear.Game.Main.Page;
using PileClear.Game.Main.Rateus;
using PileClear.Game.Main.Settings;
using PileClear.Game.Main.Top;

namespace PileClear.Game.Main;

/// <summary>Puts the templates of the main screen under their resource paths.</summary>
public static class MainTemplates
{
    public static void Register()
    {
        PageTable.Register<MainPage, MainUI>(UIType.MainUI);
        PageTable.Register<TopRectPage, TopRectUI>(UIType.TopRect);
        // The pair from the line above serves a second key, so TopRect and TopRectAnim both lead
        // to the same page and view classes.
        PageTable.Register<TopRectPage, TopRectUI>(UIType.TopRectAnim);
        PageTable.Register<SettingPage, SettingUI>(UIType.Setting);
        PageTable.Register<ChangeAvatarPage, ChangeAvatarUI>(UIType.ChangeAvatar);
        PageTable.Register<ContactUsPage, ContactUsUI>(UIType.ContactUs);
        PageTable.Register<RateusPage, RateusUI>(UIType.Rateus);
        TripTemplates.Register();
    }
}
