namespace PellamGame;

/// <summary>Starting gems, the castle health in percent that each star asks for, and unlock stages.</summary>
public static class ApplicationData
{
    public const int GEM_INIT = 100;
    public const int LIFE_3_STAR = 90, LIFE_2_STAR = 60;
    public const int COIN_BONUS_3STAR = 100, COIN_BONUS_2STAR = 80, COIN_BONUS_1STAR = 70;
    public const int UNLOCK_CRAFT = 10, UNLOCK_BACK_MARKET = 20;
}
