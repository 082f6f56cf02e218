/*
 * Renders the toys of each theme into one captioned PNG. WriteSheet finds the theme from the file
 * name, splits its kinds evenly over as many screens as they need, and joins the screens side by
 * side. For each screen, Show spawns three turned copies of every kind, the renderer captures
 * them, and they are switched off before the next. It works on a stage of its own, without the
 * Driver that the page entries use.
 */
using PileClear.Content.Tables;
using PileClear.Content.Tables.Rows;
using PileClear.Content.Toys;
using PileClear.Desktop.Launch;
using PileClear.Desktop.Rendering;
using PileClear.Engine.Graphics;
using PileClear.Game.Foundation.Config;
using PileClear.Game.Foundation.Resources;
using SkiaSharp;

namespace PileClear.Workbench.Gallery;

/// <summary>A sheet for each theme, with every kind from front, back and side at its size in play.</summary>
internal sealed class ToyGallery : IGallerySection
{
    private const string SpecialSheet = "Special";
    private const int Columns = 2;
    private const int Rows = 9;
    private const int CellWidth = Screen.Width / Columns;
    private const int CellHeight = Screen.Height / Rows;
    /// <summary>
    /// The distance between neighbouring views of a toy: a third of the cell, less a small margin.
    /// </summary>
    private const int ViewWidth = CellWidth / 3 - 6;
    private const int CaptionHeight = 26;

    private static readonly float[] ViewAngles = [0, 180, 90];
    /// <summary>
    /// Lays a toy down so that the camera, which looks straight down from above, sees it upright.
    /// </summary>
    private static readonly Quaternion FacingUp = Euler.Rotation(-90, 0, 180);

    public IEnumerable<GalleryEntry> Entries =>
        from theme in Enum.GetValues<WidgetTheme>()
        where theme != WidgetTheme.Undefined
        select new FileEntry($"toys/{Title(theme)}.png", WriteSheet);

    /// <summary>
    /// Names the file and also selects the kinds in WriteSheet, so both uses must go through this
    /// method. Kinds without a theme land on the special sheet.
    /// </summary>
    private static string Title(WidgetTheme theme) => theme == WidgetTheme.None ? SpecialSheet : $"{theme}";

    private static void WriteSheet(string path)
    {
        // Declared before the stage so that it is disposed after it: the stage's data folder must
        // outlive the stage.
        using var folder = new TemporaryFolder();
        using var stage = new Stage(new StageOptions { DataFolder = folder.Path });
        using var renderer = new OffscreenRenderer();
        CompiledContent.Register();
        ConfigManager.Create(Configs.ShippedVariants);
        var camera = new Camera(CameraRole.World) { Background = Color.Hex(0x5664ac) };
        camera.Owner.Spawn();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (new Vector3(0, 20, 0), new Vector3(90, 0, 0));

        // The renderer draws one screen at a time, so the sheet is a row of screens.
        var theme = ConfObject.Data.Values
            .Where(kind => Title(kind.Theme) == Path.GetFileNameWithoutExtension(path))
            .OrderBy(kind => kind.SimilarGroupId).ToList();
        // A screen holds 2 by 9 kinds, so 40 kinds need 40 / 18, rounded up to 3 screens.
        var screenCount = Math.Ceiling((double)theme.Count / (Columns * Rows));
        // Spreads the kinds evenly in whole rows instead of filling each screen: 40 kinds on 3
        // screens give 7 rows, hence chunks of 14, 14 and 12.
        var screens = theme.Chunk(Columns * (int)Math.Ceiling(theme.Count / screenCount / Columns)).ToList();
        // The first screen is the fullest, so its rows set the height and the unused rows below
        // are cut off: 14 kinds make 7 rows. The theme must have at least one kind.
        var height = (screens[0].Length + Columns - 1) / Columns * CellHeight;
        using var sheet = SKSurface.Create(new SKImageInfo(screens.Count * Screen.Width, height));
        using var font = new SKFont(SKTypeface.Default, size: 20);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var kinds in screens)
        {
            // Show is lazy; ToList spawns the toys before the capture.
            var toys = kinds.SelectMany((kind, cell) => Show(kind, cell, camera)).ToList();
            using var screen = renderer.Capture(stage, Screen.Width, Screen.Height).ToImage();
            // Otherwise these toys would show again on the next screen.
            toys.ForEach(toy => toy.Owner.SetActive(false));
            sheet.Canvas.DrawImage(screen, 0, 0, SKSamplingOptions.Default);
            foreach (var (cell, kind) in kinds.Index())
            {
                var (x, y) = ((cell % Columns + 0.5f) * CellWidth, (cell / Columns + 1) * CellHeight - 8);
                sheet.Canvas.DrawText($"{kind.ID} {kind.Name} ({kind.Size})", x, y, SKTextAlign.Center, font, ink);
            }

            // Moves the origin one screen to the right, so the next screen and its captions can
            // use the same coordinates.
            sheet.Canvas.Translate(Screen.Width, 0);
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    private static IEnumerable<MeshRenderer> Show(ConfObject kind, int cell, Camera camera) =>
        ViewAngles.Select((angle, view) =>
        {
            var toy = new MeshRenderer(ToyCatalogue.ModelOf(kind).Mesh);
            toy.Owner.Spawn();
            // The product applies the right-hand turn first, so the toy spins about its own
            // upright axis before it is laid down.
            toy.Transform.Rotation = FacingUp * Euler.Rotation(0, angle, 0);
            // Views 0, 1 and 2 sit left of, at and right of the cell's centre. Screen height
            // counts from the bottom here, hence the subtraction, and half a caption is added to
            // lift the toys clear of the text.
            toy.Transform.Position = camera.ScreenToWorldPoint(new Vector3(
                (cell % Columns + 0.5f) * CellWidth + (view - 1) * ViewWidth,
                Screen.Height - (cell / Columns + 0.5f) * CellHeight + CaptionHeight / 2f,
                camera.Transform.Position.Y - 2));
            return toy;
        });
}
