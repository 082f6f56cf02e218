using PileClear.Engine.Resources;
using PileClear.Game.Services.Consent.Pages;
using PileClear.Game.Services.Native;

namespace PileClear.Game.Services;

/// <summary>Puts the templates and resources of the device services under their paths.</summary>
public static class ServicesTemplates
{
    /// <summary>Phone models that are slow to answer; the option step does not consult it yet.</summary>
    private const string SlowDevices = """["SM-J250F","SM-J260G","Redmi 6A","moto e5 play"]""";

    public static void Register()
    {
        PageTable.Register<TermsPrivacyPage, TermsPrivacyUI>(UIType.TermsPrivacy);
        Assets.Register(AnrOpt.DevicesPath, static () => SlowDevices);
    }
}
