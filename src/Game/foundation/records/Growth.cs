namespace PellamGame;

/// <summary>The law by which hero, skill and item figures grow.</summary>
public static class Growth
{
    public static float At(int level, float first, float perLevel) => first + perLevel * (level - 1);
}
