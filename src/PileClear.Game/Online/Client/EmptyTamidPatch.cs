using PileClear.Engine.Files;
using PileClear.Game.Analytics.Front;

namespace PileClear.Game.Online.Client;

/// <summary>Stands in for an empty TAMID with an id that stays the same across runs.</summary>
public static class EmptyTamidPatch
{
    public const string PreferenceKey = "patched_tamid";

    /// <returns>True when the id came from, or went into, the preference.</returns>
    public static bool GetPatchedTamid(string? tamid, out string id)
    {
        if (Preferences.GetString(PreferenceKey) is { Length: > 0 } patched)
        {
            id = patched;
            return true;
        }

        if (!string.IsNullOrEmpty(tamid))
        {
            id = tamid;
            return false;
        }

        id = AnalyzeManager.GetUUID();
        Preferences.Set(PreferenceKey, id);
        return true;
    }
}
