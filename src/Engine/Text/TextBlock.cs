namespace PellamEngine;

internal readonly record struct TextOptions(float FontSize, float MinFontSize, bool Shrink, bool Wrap, bool Heavy, bool Rich);

// TODO(drawing): shaping, wrapping and drawing.
internal sealed class TextBlock
{
    public Vector2 Size { get; private set; }
    public Vector2 PreferredSize => Size;
    public float FontSize { get; private set; }
    public bool Overflows => false;
    public bool HasMissingGlyphs => false;
    public List<string> LineTexts() => [];
    public void Arrange(string text, TextOptions options, Vector2 room) => (Size, FontSize) = (new Vector2(text.Length * 0.55f, 1.2f) * options.FontSize, options.FontSize);
    public void Draw(DrawList list, Vector2 align, Color color, Color outline, float outlineShare) { }
}
