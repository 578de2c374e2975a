namespace PellamGame;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Hex("#241A2E");
    public static readonly Color Gold = Color.Hex("#FFD85A");

    /// <summary>Captions and notes beside the main text.</summary>
    public static readonly Color Muted = Color.Hex("#BCC6F2");

    public static readonly Color Good = Color.Green;
    public static readonly Color Bad = Color.Red;

    /// <summary>Laid over the screen behind a popup, and over a locked cell.</summary>
    public static readonly Color Dim = Color.Hex("#0B0A1ACC");
}

/// <summary>What a button or bar means: green confirms, blue is neutral, red warns, gold costs or rewards.</summary>
public enum Tone { Green, Blue, Red, Gold, Purple, Grey, Navy }

/// <summary>The surface behind a group of controls.</summary>
public enum Surface { Panel, Inset, Card, GoldCard, GreenCard, PurpleCard, Pill, Bubble, Strip }

/// <summary>The canvases from bottom to top.</summary>
public static class CanvasOrder
{
    public const int Scene = 0;

    /// <summary>The home screen's tab contents.</summary>
    public const int Content = 5;

    /// <summary>The currency bar and the tab bar.</summary>
    public const int Bars = 10;

    /// <summary>Shared by all popups, so that the one opened last lies on top.</summary>
    public const int Popups = 20;

    public const int Tutorial = 30;
    public const int Alerts = 40;
    public const int Cover = 50;
    public const int TouchEffects = 60;
}
