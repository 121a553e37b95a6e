/*
 * Finds a sheet by name, filters its cells by label, paints them into a grid and writes the image
 * as a PNG. Run deals with the arguments and the file; Paint opens a window with a renderer, draws
 * each model there and copies the result onto a Skia surface. Models are drawn one at a time, and
 * the grid is measured before the first of them.
 */
using GoingLive.Desktop;
using SkiaSharp;

namespace GoingLive.Playtest;

/// <summary>Renders a contact sheet to a PNG file, each cell with its label and its number of triangles.</summary>
internal sealed class SheetCommand : ICommand
{
    private const int CaptionHeight = 22;

    private static readonly SKColor Paper = 0xFFCFC4F0;
    private static readonly SKColor Ink = 0xFF2A1B5D;

    public string Name => "sheet";

    public string Usage => "NAME FILE [LABEL]: renders a sheet of models, or its cells whose labels contain LABEL";

    public bool Run(string[] arguments)
    {
        // A sheet goes by its type name without "Sheet", in either case: a class HatSheet would
        // answer to "hat". Two names that differ only in case would make ToDictionary throw.
        var sheets = Discovery.OneOfEach<Sheet>()
            .ToDictionary(sheet => sheet.GetType().Name.Replace(nameof(Sheet), ""), StringComparer.OrdinalIgnoreCase);
        if (arguments.Length is not (2 or 3) || !sheets.TryGetValue(arguments[0], out var sheet))
            throw new FormatException($"sheet NAME FILE [LABEL], where NAME is one of: {string.Join(", ", sheets.Keys.Order())}");

        var cells = sheet.Cells()
            .Where(cell => arguments.Length < 3 || cell.Label.Contains(arguments[2], StringComparison.OrdinalIgnoreCase)).ToList();
        if (cells.Count == 0)
        {
            Console.Error.WriteLine("The sheet has no such cell.");
            return false;
        }

        using var image = Paint(sheet, cells);
        using var png = image.Encode();
        // The full path gives a bare file name a folder too, namely the current one.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(arguments[1]))!);
        File.WriteAllBytes(arguments[1], png.ToArray());
        Console.WriteLine($"{cells.Count} cells in {arguments[1]}");
        return true;
    }

    private static SKImage Paint(Sheet sheet, List<(string Label, ModelPicture Picture)> cells)
    {
        // Disposal runs in reverse order, so the renderer goes before the window it draws in.
        using var window = GameWindow.Open();
        using var renderer = new WindowRenderer(window);
        using var typeface = SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", "Roboto-Bold.ttf"));
        using var font = new SKFont(typeface, 14f);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };

        // With no more columns than cells, each column holds at least one cell; Max would throw on
        // an empty one.
        var columns = Math.Min(sheet.Columns, cells.Count);
        var height = sheet.CellHeight + CaptionHeight;
        // A column is as wide as its widest picture: at a cell height of 200, aspects of 0.5 and
        // 1.5 give 300.
        var widths = Enumerable.Range(0, columns)
            .Select(column => (int)(sheet.CellHeight * cells.Where((_, i) => i % columns == column).Max(cell => cell.Picture.Aspect)))
            .ToArray();
        // The number of rows is rounded up: 7 cells in 3 columns give (7 + 2) / 3 = 3 rows.
        using var surface = SKSurface.Create(new SKImageInfo(widths.Sum(), (cells.Count + columns - 1) / columns * height));
        surface.Canvas.Clear(Paper);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            // Cell 4 of a grid with 3 columns lies in column 1, row 1: its left edge is the width
            // of column 0, its top one row height.
            var box = SKRect.Create(widths[..(index % columns)].Sum(), index / columns * height,
                (int)(sheet.CellHeight * picture.Aspect), sheet.CellHeight);
            // Blocks until the shot is staged, as both the rendering and the triangle count in the
            // caption need it.
            var shot = picture.Stage((int)box.Width, (int)box.Height).Result;
            using var image = renderer.World.Render(shot);
            surface.Canvas.DrawImage(image, box, new SKSamplingOptions(SKFilterMode.Linear));
            // The baseline lies 16 pixels into the 22 of the caption, which leaves 6 for
            // descenders.
            surface.Canvas.DrawText($"{label} ({shot.List.TriangleCount})", box.MidX, box.Bottom + 16f, SKTextAlign.Center,
                font, ink);
        }

        return surface.Snapshot();
    }
}
