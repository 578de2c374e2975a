/*
 * Groups the art folder's SVG files by the first part of their path and renders one captioned grid
 * for each group. The same path finds the sprite, names the output picture and supplies the
 * caption.
 */
namespace PellamDev;

/// <summary>Contact sheets of every picture in the art folder, one for each of its subfolders.</summary>
public static class PictureSheets
{
    const int Columns = 10;
    const float CellSide = 160;
    const float CaptionHeight = 28;
    const float Gap = 12;

    static readonly Color Ground = Color.Hex("#46508A");

    /// <summary>The paths by which <see cref="Sprite.Find"/> knows the files.</summary>
    public static IEnumerable<string> AllPaths()
    {
        // Turns art/icons/ui/coin.svg into "icons/ui/coin", with forward slashes on every system.
        // Ordinal order keeps the cells in the same places whatever the machine's language.
        var art = Resources.PathOf("art");
        return Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }

    public static void Write(string folder)
    {
        using var run = new HeadlessRun();
        foreach (var paths in AllPaths().GroupBy(path => path.Split('/')[0]))
        {
            var sheet = new Node().Add(new Image { Sprite = Sprite.White, Color = Ground }).With(paths.Select(Cell)).Node;
            sheet.Add(new GridLayout(Columns, new Vector2(CellSide, CellSide + CaptionHeight), new Vector2(Gap))).Padded(Gap);
            // Lays the grid out before the picture is taken, since no frame is stepped here.
            Layout.Refresh(sheet);
            Screenshot.Save(Path.Combine(folder, $"pictures-{paths.Key}.png"), pixelScale: 1, sheet);
        }
    }

    static Node Cell(string path)
    {
        var picture = new Image { Sprite = Sprite.Find(path), KeepAspect = true };
        // Drops the group's name, which the sheet's file name already carries: "icons/ui/coin" is
        // captioned "ui/coin".
        var caption = new Label { Text = path[(path.IndexOf('/') + 1)..], FontSize = 18, MinFontSize = 9 };
        return new Node().Sized(CellSide, CellSide + CaptionHeight).With(
            new Node().Add(picture).Sized(CellSide).Pinned(Side.Top),
            new Node().Add(caption).Sized(CellSide, CaptionHeight).Pinned(Side.Bottom));
    }
}
