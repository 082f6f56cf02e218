using PileClear.Game.Foundation.Locale;

namespace PileClear.Game.Level.Unlock;

/// <summary>
/// The toys that a level has unlocked, each turning on a glowing tile of a tray in a sunlit panel under a ribbon, and
/// the button to go on. A tray holds rows of up to four tiles, and the panel fits the tray that it shows.
/// </summary>
public sealed class UnlockWidgetUI : BaseUI
{
    private const int PerRow = 4;
    public const float Tile = 200;
    private const float TileGap = 16;
    private const float TrayPadding = 18;

    // Cream and frame beside a tray, and the narrowest panel, which still holds the ribbon's folded ends.
    private const float PanelMargin = 58;
    private const float NarrowestPanel = 820;

    // The face of a tile stands on a lip, so the tile sits a little below the point that its toy turns on.
    private const float Lip = 6;

    private readonly Dictionary<int, Widget> _trays = [];

    public UnlockWidgetUI()
    {
        Build(
            Radiance(1300).At(0, 380),
            Bg = Dialog(NarrowestPanel, Tone.Reward, TitleTextText = Title(), null,
                Trays = Column(0,
                    Locations4Trans = Tray(4),
                    Locations8Trans = Tray(8)),
                ConfirmButtonBtn = TextButton(Tone.Go, width: 460)).At(0, 40));
        (_trays[4], _trays[8]) = (Locations4Trans, Locations8Trans);
    }

    public Widget Bg { get; }
    public Label TitleTextText { get; }
    public Widget Trays { get; }
    public Widget Locations4Trans { get; }
    public Widget Locations8Trans { get; }
    public ToneButton ConfirmButtonBtn { get; }
    public Label ConfirmTextText => ConfirmButtonBtn.Label;

    /// <summary>The tray for so many toys, whose children are the points that they turn on, from the top row down.</summary>
    public Widget Places(int count)
    {
        if (!_trays.TryGetValue(count, out var tray))
        {
            _trays[count] = tray = Tray(count);
            Trays.With(tray);
        }

        return tray;
    }

    /// <summary>Shows only the tray for so many toys and fits the panel to it at once, so its points can be read.</summary>
    public Widget ShowPlaces(int count)
    {
        var shown = Places(count);
        foreach (var tray in _trays.Values)
        {
            tray.SetActive(tray == shown);
        }

        Bg.Rect.Width = MathF.Max(NarrowestPanel, shown.Rect.Width + 2 * PanelMargin);
        Layout.Rebuild(Bg.Rect);
        return shown;
    }

    // A sunken tray with a tile for each toy, in rows of up to four, each row centred and read from its own side.
    private static Image Tray(int count)
    {
        const float Pitch = Tile + TileGap;
        var (rows, columns) = (Math.Max(1, (count + PerRow - 1) / PerRow), Math.Clamp(count, 1, PerRow));
        var side = LocaleManager.IsRightToLeft ? -1 : 1;
        var tray = Inset(columns * Pitch - TileGap + 2 * TrayPadding, rows * Pitch - TileGap + 2 * TrayPadding);
        return tray.With(Enumerable.Range(0, count).Select(index =>
        {
            var (row, column) = (index / PerRow, index % PerRow);
            var inRow = Math.Min(PerRow, count - row * PerRow);
            return Place(index).At(side * (column - (inRow - 1) / 2f) * Pitch, ((rows - 1) / 2f - row) * Pitch);
        }));
    }

    // A glossy tile with a soft light behind its toy and a twinkle on its corner, each tile's at its own pace.
    private static Widget Place(int index) => Group(0, 0,
        Card(Tile, Tile, Tone.Neutral).At(0, -Lip),
        Glow(Tile, Color.White.WithAlpha(0.75f)),
        Icon("fx_sparkle", 46).At(Tile * 0.31f, Tile * 0.29f).Pulsing(0.5f, 1.1f + index % 3 * 0.3f));
}
