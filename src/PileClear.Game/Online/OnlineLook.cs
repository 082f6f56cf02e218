using PileClear.Game.Foundation.Resources;
using PileClear.Game.Online.Teams;

namespace PileClear.Game.Online;

/// <summary>Pieces that the online pages share: badges, lists and the notice that stands in for a list.</summary>
public static class OnlineLook
{
    /// <summary>A team's badge, "1" standing in for a name that the atlas lacks.</summary>
    public static Image TeamBadge(float size) => Icon(TeamIconResManager.DefTeamIcon, size);

    /// <summary>A vertical list of rows, with room around them.</summary>
    public static RecyclingList<TItem, TRow> List<TItem, TRow>(
        ScrollView view, IListAdapter<TItem, TRow> adapter, float spacing = 18) where TRow : Widget =>
        new(view, adapter) { Spacing = spacing, PaddingStart = 12, PaddingEnd = 24 };

    /// <summary>Hangs a node from the top of its parent, this far down.</summary>
    public static T Top<T>(this T node, float y = 0) where T : Component => node.Pivoted(Anchor.Top).Pinned(Anchor.Top, 0, -y);

    /// <summary>A name or message from another player: drawn as typed, never as markup.</summary>
    public static Label Said(this Label label) => label.Literal();
}
