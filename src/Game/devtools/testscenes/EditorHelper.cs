namespace PellamGame;

public enum FontStyle { Normal, Bold }

/// <summary>The look of a developer's label.</summary>
public sealed record TextStyle(Color TextColor, FontStyle FontStyle)
{
    public void ApplyTo(Label label) => (label.Color, label.Heavy) = (TextColor, FontStyle == FontStyle.Bold);
}

/// <summary>Helps the developers' overlays.</summary>
public static class EditorHelper
{
    public static TextStyle TextStyle(Color textColor, FontStyle fontStyle) => new(textColor, fontStyle);
}
