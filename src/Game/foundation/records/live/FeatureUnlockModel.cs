namespace PellamGame;

public enum FeatureType
{
    UnlockMainHero, UnlockAlly, UnlockShop, UnlockEndless, UnlockTalent, UnlockBoss, UnlockPVP, TalentTicket, LevelUp,
}

/// <summary>A notice of something newly unlocked, waiting to be shown.</summary>
public class FeatureUnlockModel
{
    public int id;
    public FeatureType featureType;

    /// <summary>The notice's figures, such as the level reached.</summary>
    public double value1, value2;
}
