namespace PellamGame;

/// <summary>A hero as the game service describes it.</summary>
public class HeroServerDataModel
{
    public int id, level, type, evolve;
    public int weapon, armor, artifact;
    public int skill1Lv, skill2Lv, skill3Lv;
    public double nextCost, nextMat, nextOlms;
}
