/*
 * Holds one level's values; CopyFromOTher overwrites them in place from another instance, which
 * must not be null.
 */
namespace PellamGame;

/// <summary>One level of a talent.</summary>
public class ReSearchSkillLevel
{
    public int level;
    public float percentUp;
    public int reSearchPoint;

    public void CopyFromOTher(ReSearchSkillLevel other)
    {
        level = other.level;
        percentUp = other.percentUp;
        reSearchPoint = other.reSearchPoint;
    }
}
