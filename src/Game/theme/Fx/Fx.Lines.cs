namespace PellamGame;

// Bands, each on a node of its own. Widths and points are in world units.
public static partial class Fx
{
    /// <summary>A streak for a projectile, drawn just under the figures' order.</summary>
    public static Trail Streak(Color color, float width = 0.34f, float seconds = 0.16f) => new Node("Streak").Add(new Trail
    {
        Sprite = Sprite.Find("effects/beam"),
        Color = color,
        Width = width,
        Seconds = seconds,
        Core = 0.35f,
        Order = -1,
    });

    public static Bolt Lightning(Color color, float width = 0.4f) => new Node("Lightning").Add(new Bolt
    {
        Sprite = Sprite.Find("effects/beam"),
        Color = color,
        Width = width,
        Core = 0.35f,
        Order = AirOrder,
    });

    public static Line Laser(Color color, float width = 0.5f) => new Node("Laser").Add(new Line
    {
        Sprite = Sprite.Find("effects/beam"),
        Color = color,
        Width = width,
        Core = 0.45f,
        Order = AirOrder,
    });

    /// <summary>A braided stream that runs towards its last point.</summary>
    public static Line Stream(Color color, float width = 0.8f) => new Node("Stream").Add(new Line
    {
        Sprite = Sprite.Find("effects/beam_flow"),
        Color = color,
        Width = width,
        TileLength = 2 * width,
        ScrollSpeed = 5,
        Order = AirOrder,
    });

    public static Line AimLine(Color color, float width = 0.7f) => new Node("Aim line").Add(new Line
    {
        Sprite = Sprite.Find("effects/aim_line"),
        Color = color,
        Width = width,
        TileLength = width,
        ScrollSpeed = 3,
        Order = AirOrder,
    });
}
