namespace PellamGame;

/// <summary>The layers of the battlefield, for <see cref="Renderer.Order"/>; higher ones lie on top.</summary>
public static class FieldOrder
{
    public const int Background = -30;
    public const int GroundMarks = -20;
    public const int Shadows = -10;
    public const int Enemies = 0;
    public const int Wall = 10;
    public const int Heroes = 20;
    public const int Projectiles = 30;
    public const int Effects = 40;
    public const int Bars = 50;
    public const int Texts = 60;
}
