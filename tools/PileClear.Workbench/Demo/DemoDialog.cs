/*
 * Puts a searchable list of toy kinds in a dialog. Typing resets the list with the kinds that
 * match, and ToyRow draws each one. Rows and search both go through NameOf, so a player finds a
 * toy by the name on show. Closing hides the dialog and brings up a button that opens it again, so
 * one of the two is active at a time.
 */
using PileClear.Content.Sprites;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Engine.Graphics;
using PileClear.Engine.Text;
using PileClear.Engine.UI;
using PileClear.Game.Economy.Wallet;
using PileClear.Game.UI.Themes;
using static PileClear.Game.UI.Themes.Theme;

namespace PileClear.Workbench.Demo;

/// <summary>
/// A dialog with Arabic text, a field that filters a scrolling list of toys, and a way to put it aside.
/// </summary>
internal sealed class DemoDialog : Widget
{
    /// <summary>
    /// The inset around the list is 3.6 of these high, 475.2 units, and so follows a change here.
    /// </summary>
    private const float RowHeight = 132;

    public DemoDialog(List<ConfObject> kinds)
    {
        var search = TextField("Find a toy", limit: 24).Named("Search");
        var view = new ScrollView(ScrollDirection.Down).Stretched(10).Named("List");
        var list = new RecyclingList<ConfObject, ToyRow>(
            view, new ListAdapter<ConfObject, ToyRow>(RowHeight, () => new ToyRow(), (row, kind, _) => row.Show(kind)));
        var close = CloseButton().Named("Close");
        var reopen = SquareButton(Tone.Neutral, "glyph_search").Pinned(Anchor.TopRight, -110, -110).Named("Open");
        var dialog = Dialog(
            Title("Toy Box"), close,
            Body("طابق كل <color=#2a86f0>لعبتين</color> قبل أن ينتهي الوقت!", lines: 1),
            search,
            Inset(ContentWidth, RowHeight * 3.6f).With(view));
        // Starts in the state that ShowDialog(true) sets: the dialog up, its reopening button
        // hidden.
        this.Stretched().With(reopen.Hidden(), dialog.At(0, 260));

        list.Reset(kinds);
        // Filters the full list each time, not the last result, so deleting a letter brings toys
        // back. Blank input is trimmed to nothing, which every name contains, and so shows them
        // all.
        search.ValueChanged += text =>
            list.Reset(kinds.Where(kind => NameOf(kind).Contains(text.Trim(), StringComparison.OrdinalIgnoreCase)));
        close.Clicked += () => ShowDialog(false);
        reopen.Clicked += () => ShowDialog(true);

        void ShowDialog(bool shown)
        {
            dialog.SetActive(shown);
            reopen.SetActive(!shown);
        }
    }

    /// <summary>
    /// Turns "teddy_bear" into "Teddy bear". The name must have at least one character, or the
    /// index throws.
    /// </summary>
    private static string NameOf(ConfObject kind) =>
        char.ToUpperInvariant(kind.Name[0]) + kind.Name[1..].Replace('_', ' ');

    private sealed class ToyRow : Widget
    {
        private const float ToyWidth = 104;

        private readonly MeshRenderer _toy = new();
        private readonly Label _name = Heading(size: 46).Leading().Stretched(150, 0, 220, 10);
        private readonly Label _theme = Note().Trailing().Stretched(480, 0, 40, 10);

        public ToyRow()
        {
            _toy.Transform.LocalRotation = Euler.Rotation(15, 155, 0);
            this.With(Card(0, 0).Stretched(4), _name, _theme, Group(0, 0, _toy).Pinned(Anchor.Left, 80, 4));
        }

        /// <summary>
        /// Sets all that differs between kinds, so a row can be given another kind at any time; the
        /// tilt from the constructor stays.
        /// </summary>
        public void Show(ConfObject kind)
        {
            (_name.Text, _theme.Text) = (NameOf(kind), kind.Theme.ToString());
            // Scales by the kind's diameter so that toys of all sizes come out equally wide: a
            // diameter of 2 gives a scale of 52.
            _toy.Scaled(ToyWidth / ToyCatalogue.Diameter(kind.Size)).Mesh = ToyCatalogue.ModelOf(kind).Mesh;
        }
    }
}
