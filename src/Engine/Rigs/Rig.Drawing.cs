namespace PellamEngine;

public sealed partial class Rig
{
    const float FlashSeconds = 0.14f;

    readonly Dictionary<int, (Sprite? Sprite, Matrix3x2 Pose)> attachments = [];
    Color flashColor;
    float flashLeft;

    /// <summary>What the picture's black becomes, as <see cref="Renderer.Color"/> is what its white becomes.</summary>
    public Color DarkTint { get; set; } = Color.Black;

    /// <summary>Canvas pixels to which the rest pose's height is scaled, whichever figure is shown; null keeps its own size.</summary>
    public float? FitHeight { get; set; }

    /// <summary>The rest pose's, so that animation alone never shows or hides the figure.</summary>
    public override Rect LocalBounds => data?.Figure.Bounds.Transformed(FigureToLocal) ?? default;

    Matrix3x2 FigureToLocal => Matrix3x2.CreateScale((FitHeight / data!.Figure.Bounds.Height ?? data.Scale) * UnitsPerPixel);

    Matrix3x2 FigureToWorld => FigureToLocal * Node.WorldMatrix;

    /// <summary>Lights the whole figure up for a moment, as a hit does. The colour's alpha is the strength.</summary>
    public void Flash(Color? color = null) => (flashColor, flashLeft) = (color ?? Color.White.WithAlpha(0.8f), FlashSeconds);

    /// <summary>
    /// Draws a sprite in place of a bone's own picture, with its point <paramref name="grip"/> (by default its centre) on the
    /// bone's pivot. Null hides the part.
    /// </summary>
    public void Attach(string bone, Sprite? sprite, Vector2? grip = null, float scale = 1, float degrees = 0)
    {
        if (data?.Figure.IndexOf(bone) is >= 0 and var index)
        {
            var pose = Matrix3x2.CreateTranslation(-(grip ?? Side.Centre) * (sprite?.Size ?? Vector2.Zero))
                * Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                * Matrix3x2.CreateTranslation(data.Figure.Bones[index].Pivot);
            attachments[index] = (sprite, pose);
        }
    }

    /// <summary>Gives a bone its own picture back.</summary>
    public void Detach(string bone) => attachments.Remove(data?.Figure.IndexOf(bone) ?? -1);

    public void DetachAll() => attachments.Clear();

    protected internal override void Draw(DrawList list)
    {
        if (data?.Figure is not { } figure)
        {
            return;
        }

        // Between a dark and a light tint a pixel is picture × (light - dark) + dark; the second term is an added silhouette.
        var flash = Math.Max(flashLeft, 0) / FlashSeconds * flashColor.A;
        var dark = Color.Lerp(DarkTint, flashColor, flash);
        var light = Color.From(Color.Lerp(Color, flashColor, flash).AsVector() - dark.AsVector());
        var hasDark = dark.R + dark.G + dark.B > 0;
        var shadow = figure.IndexOf("shadow");
        var pose = Pose();
        list.Transform = FigureToLocal * list.Transform;
        foreach (var index in figure.DrawOrder)
        {
            var (matrix, alpha) = (pose[index].Matrix, pose[index].Alpha * Color.A);
            var isAttached = attachments.TryGetValue(index, out var attached);
            if ((isAttached ? attached.Sprite : figure.Bones[index].Picture) is not { } sprite)
            {
                continue;
            }

            var area = isAttached ? new Rect(Vector2.Zero, sprite.Size) : figure.AreaOf(sprite);
            matrix = isAttached ? attached.Pose * matrix : matrix;
            list.Quad(sprite, area, matrix, light.WithAlpha(alpha));
            if (hasDark && index != shadow)
            {
                list.Quad(sprite, area, matrix, dark.WithAlpha(alpha), DrawStyle.Silhouette | DrawStyle.Additive);
            }
        }
    }
}
