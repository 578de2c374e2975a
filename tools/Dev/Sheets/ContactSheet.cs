namespace PellamDev;

/// <summary>A grid of square cells on a field-coloured ground, filled row by row and saved as one picture.</summary>
public sealed class ContactSheet
{
    const float PixelScale = 0.7f;

    readonly Node page;
    readonly int columns;
    readonly float cell;

    ContactSheet(Node page, int columns, float cell) => (this.page, this.columns, this.cell) = (page, columns, cell);

    /// <summary>Needs a running engine. The cell's side is in canvas pixels.</summary>
    public static ContactSheet Create(int columns, int rows, float cell)
    {
        var ground = new Node("Sheet").Add(new Image { Sprite = Sprite.White, Color = Color.Hex("#C09A66") });
        ground.Sized(columns * cell, rows * cell).Under(Canvas.Create("Sheets", 0).Under(null));
        return new ContactSheet(ground.Node, columns, cell);
    }

    /// <summary>Puts a node in the next cell, whose centre is its origin.</summary>
    public void Place(Node item)
    {
        var (row, column) = Math.DivRem(page.Children.Count, columns);
        new Node("Cell").Sized(cell).Pinned(Side.TopLeft, column * cell, -row * cell).With(item).Under(page);
    }

    public void Save(string path) => Screenshot.Save(path, PixelScale, page);
}
