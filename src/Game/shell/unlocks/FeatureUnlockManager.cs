namespace PellamGame;

/// <summary>When the home screen opens, grants the heroes and the levels that the player has earned since.</summary>
public sealed class FeatureUnlockManager : Component
{
    const float PopupDelay = 2;

    static readonly int[] CampaignHeroes = [2, 3, 4];

    public readonly List<FeatureUnlockModel> listFeatureUnlock = [];

    public void CheckUnlockHero()
    {
        foreach (var hero in CampaignHeroes)
        {
            var earned = Campaign.PlayerIndex >= GameDataManager.GetInstance().heroLevelUnlock[hero];
            if (earned && PlayerManager.GetInstance().GetMainHeroWithID(hero) == null)
            {
                GameItemManager.GetInstance().UnlockMainHero(hero);
            }
        }
    }

    public void CheckLevelUser()
    {
        var player = Campaign.Player;
        var levels = GameAssetDataManager.instance.userLevelExp.Userlevel;
        // The highest level is never left, however much experience piles up on it.
        while (player.level < PlayerModel.HighestPlayerLevel && levels[player.level] is var row && player.exp >= row.EXP_require)
        {
            player.exp -= row.EXP_require;
            player.level++;
            listFeatureUnlock.Add(new FeatureUnlockModel { featureType = FeatureType.LevelUp, value1 = player.level });
            GameDataManager.GetInstance().playerData.SavePlayerData();
        }
    }

    public IEnumerator ShowPopupUnlock()
    {
        yield return Wait.Seconds(PopupDelay);
        PopupManager.Open<PopupSystemUnlockFeature>().Require<PopupLevelUpUI>().ShowReward(listFeatureUnlock);
    }

    protected override void OnCreate()
    {
        CheckUnlockHero();
        CheckLevelUser();
        if (listFeatureUnlock.Count > 0)
        {
            StartRoutine(ShowPopupUnlock());
        }
    }
}
