namespace PellamGame;

/// <summary>
/// Composes the picture of any weapon part when it is first asked for: an outline by its shape, a tint by its colour and
/// ornaments by its rarity. The three parts of a weapon share one canvas, so their pictures stack.
/// </summary>
public static class WeaponArt
{
    /// <summary>Added to a part's path, it asks for that part alone, filling the picture.</summary>
    public const string CloseUp = "_close";

    const string Folder = "Weapon/";
    const int WholeSpan = 264;

    // By shape id. No two shapes of one rarity share a form.
    static readonly int[] Forms = [5, 0, 3, 4, 5, 3, 1, 6, 3, 8, 9, 7, 7, 2, 8, 6, 8, 9, 4, 5];

    // By ItemPartType: where on the weapon's axis a part lies, and how much room it needs.
    static readonly (int Centre, int Span)[] CloseUps =
        [(-48, 200), (50, 150), (106, 104), (-6, 250), (-40, 116), (-24, 224), (56, 184), (-84, 100), (-82, 160)];

    // By colour id: iron, ember, amber, venom, gilded, frost, twilight, crimson.
    static readonly Shades[] Tints =
    [
        new("#f4f8ff", "#b9c4da", "#6f7a9a"), new("#ffd28a", "#ff7f2a", "#b83c14"), new("#f2cf94", "#c98a3c", "#7d4a22"),
        new("#d9ff94", "#6fce3a", "#2c7d35"), new("#fff8bc", "#ffd23e", "#c7861a"), new("#e2fbff", "#62ccf7", "#2a6fc9"),
        new("#ecccff", "#a866f0", "#5a2fa8"), new("#ffa9a0", "#e8384a", "#8f1a38"),
    ];

    public static void Register() => Sprite.RegisterComposer(Folder, Compose);

    /// <summary>The SVG for a path of <see cref="ItemNFTManager.GetImagePath"/>; null when it names no part.</summary>
    public static string? Compose(string path)
    {
        var isCloseUp = path.EndsWith(CloseUp);
        var partPath = isCloseUp ? path[..^CloseUp.Length] : path;
        if (partPath.Split('_') is not [.., var shapeText, var colorText]
            || !int.TryParse(shapeText, out var shape) || !int.TryParse(colorText, out var color))
        {
            return null;
        }

        foreach (var kind in Enum.GetValues<ItemPartType>())
        {
            var table = DataGameAddressManager.Instance.GetPartTable((int)kind / WeaponKind.Slots, (int)kind % WeaponKind.Slots + 1);
            if (ItemNFTManager.GetInstance().GetImagePath(kind, shape, color).EndsWith(partPath)
                && table?.GetITemPartWithID(shape, color) is { } part)
            {
                var (centre, span) = isCloseUp ? CloseUps[(int)kind] : (0, WholeSpan);
                return new PartPainter(kind, Forms[shape - 1], part.Rarity, Tints[color - 1]).Paint().ToSvg(centre, span);
            }
        }

        return null;
    }
}
