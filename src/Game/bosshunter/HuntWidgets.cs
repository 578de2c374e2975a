namespace PellamGame;

/// <summary>What the boss hunt's selection and battle screens both show.</summary>
public static class HuntWidgets
{
    /// <summary>The most skills that a boss brings to one fight.</summary>
    public const int SkillSlots = 3;

    /// <summary>One picture for each of a boss's stars, and no other child.</summary>
    public static Node Stars(float size) =>
        Row(0, Enumerable.Range(0, BossHunterManager.MostStars).Select(_ => Icon("star", size).Node));
}
