namespace PellamGame;

/// <summary>When the home screen opens, grants the heroes and the levels that the player has earned since.</summary>
public sealed class FeatureUnlockManager : Component
{
    const float PopupDelay = 2;

    static readonly int[] CampaignHeroes = [2, 3, 4];

    public readonly List<FeatureUnlockModel> listFeatureUnlock = [];

    LevelUpAssetData? levelRewards;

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
            GrantLevelRewards(player.level);
            listFeatureUnlock.Add(new FeatureUnlockModel { featureType = FeatureType.LevelUp, value1 = player.level });
            GameDataManager.GetInstance().playerData.SavePlayerData();
        }
    }

    /// <summary>
    /// A level's rewards are the player's in the frame that gains it, and are stored with it, so that a stop before its
    /// popup has shown them all, which never comes again, loses none of them. The popup only shows them.
    /// </summary>
    void GrantLevelRewards(int level)
    {
        foreach (var reward in (levelRewards ??= LevelUpAssetData.Load()).GetBattlePassSeasonWithID(level)?.listFreeItem ?? [])
        {
            GameItemManager.GetInstance().ClaimLevelBonusItem(reward);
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
