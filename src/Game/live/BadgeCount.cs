namespace PellamGame;

/// <summary>Numbers in badges.</summary>
public static class BadgeCount
{
    /// <summary>Writes the count into a badge's label, and shows the badge, its parent, only above 0.</summary>
    public static void ShowCount(this Label label, int count)
    {
        label.Text = $"{count}";
        label.Node.Parent!.SetActive(count > 0);
    }
}
