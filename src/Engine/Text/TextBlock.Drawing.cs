using System.Runtime.InteropServices;

namespace PellamEngine;

// Heights are shares of a glyph's size, counted up from the baseline.
internal sealed partial class TextBlock
{
    const float CapitalHeight = 0.71f;
    const float RaisedBy = 0.5f;
    const float StrikeHeight = 0.33f;
    const float StrikeThickness = 0.1f;
    const float SpriteSide = 1.5f;

    /// <summary>Draws in pixels, with the <paramref name="align"/> point of the text at the origin.</summary>
    public void Draw(DrawList list, Vector2 align, Color color, Color outline, float outlineShare)
    {
        // All outlines come first, so that none covers a neighbouring letter.
        if (outlineShare > 0 && outline.A > 0)
        {
            // It fades faster than the letters, through which it would show and make them muddy.
            var opacity = color.A * list.Alpha;
            DrawLines(list, align, outline.WithAlpha(outline.A * color.A * opacity), outlineShare);
        }

        DrawLines(list, align, color, outlineShare: 0);
    }

    static void DrawSprite(DrawList list, int index, Vector2 pen, float size, float alpha)
    {
        if (index >= 0 && index < Label.InlineSprites.Count && Sprite.Find(Label.InlineSprites[index]) is { } sprite)
        {
            var centre = pen + new Vector2(TextShaper.SpriteAdvance, CapitalHeight) * size / 2;
            var scale = SpriteSide * size / Math.Max(sprite.Size.X, sprite.Size.Y);
            list.Quad(sprite, Rect.Around(centre, sprite.Size * scale), Color.White.WithAlpha(alpha));
        }
    }

    void DrawLines(DrawList list, Vector2 align, Color color, float outlineShare)
    {
        var transform = list.Transform;
        var top = Size.Y * (1 - align.Y);
        foreach (var line in lines)
        {
            // Capitals are centred in the line, so that a single line sits in the middle of its button.
            var baseline = top - line.Scale * FontSize * (LineHeight + CapitalHeight) / 2;
            var pen = new Vector2(-line.Width * FontSize * align.X, baseline);
            list.SnapToScreen(pen, unitsPerPixel: 1);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(glyphs)[line.First..line.End])
            {
                DrawGlyph(list, glyph, pen, color, outlineShare);
                pen.X += glyph.Advance * FontSize;
            }

            list.Transform = transform;
            top -= line.Scale * LineHeight * FontSize;
        }
    }

    void DrawGlyph(DrawList list, in ShapedGlyph glyph, Vector2 pen, Color color, float outlineShare)
    {
        var style = glyph.Style;
        var size = style.Scale * FontSize;
        var outline = outlineShare * size;
        pen.Y += style.Raised ? RaisedBy * size : 0;
        if (outline == 0 && style.Sprite is { } index)
        {
            DrawSprite(list, index, pen, size, color.A);
        }

        if (outline == 0 && style.Color is { } tagged)
        {
            color = tagged.WithAlpha(tagged.A * color.A);
        }

        if (glyph is { Face: { } face, IsBlank: false })
        {
            list.Glyph(face.Glyph(glyph.Id, size, outline), pen + glyph.Offset * FontSize, color);
        }

        if (style.Struck && glyph.Advance > 0)
        {
            var width = glyph.Advance * FontSize;
            var stroke = new Vector2(width, StrikeThickness * size) + new Vector2(outline);
            list.Quad(Sprite.White, Rect.Around(pen + new Vector2(width / 2, StrikeHeight * size), stroke), color);
        }
    }
}
