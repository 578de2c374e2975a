namespace PellamGame;

/// <summary>Shows the window of a stand-in service as a system's own would appear: over everything, whatever the scene.</summary>
public static class ServiceWindow
{
    const int Order = CanvasOrder.Cover + 5;

    public static Node Open(string name, Node window)
    {
        var root = Canvas.Create(name, Order).Node.With(Backdrop(), window);
        root.KeepAcrossScenes();
        window.Scaled(0.85f).TweenScale(1, 0.2f).Eased(Ease.OutBack).InRealTime();
        return root;
    }
}
