namespace PellamGame;

/// <summary>The home screen's tab bar.</summary>
// TODO(shell): the bar itself.
public class GameTabbar : Component
{
    public enum Tabbar { Shop, Craft, Fight, Heroes, Upgrade }
}
