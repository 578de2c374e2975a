namespace PellamGame;

/// <summary>Announces each level that the player has gained, and shows its rewards, which came with the level.</summary>
public sealed class PopupLevelUpUI : Component
{
    const float FadeSeconds = 0.3f;

    /// <summary>Every level after the first plays at this speed.</summary>
    const float LaterLevelSpeed = 2;

    public Label lblLevel = null!;

    /// <summary>Holds at least one cell, from which further ones are copied.</summary>
    public List<ItemBonusPackUI> listFreeItem = [];
    public Button btnClose = null!;
    public LevelUpAssetData levelUpAssetData = null!;

    public void ShowReward(List<FeatureUnlockModel> listFeatureUnlock) => StartRoutine(IEnuShowReward([.. listFeatureUnlock]));

    IEnumerator IEnuShowReward(List<FeatureUnlockModel> unlocks)
    {
        btnClose.SetActive(false);
        foreach (var unlock in unlocks.Where(unlock => unlock.featureType == FeatureType.LevelUp))
        {
            // A level that the table has no rewards for is not announced: an empty popup would only puzzle.
            if (levelUpAssetData.GetBattlePassSeasonWithID((int)unlock.value1) is not { } level)
            {
                Time.Scale = 1;
                this.Controller().ClosePopup();
                yield break;
            }

            yield return ShowRewardLevelUp(level);
            yield return Wait.Seconds(2);
            Time.Scale = LaterLevelSpeed;
        }
        yield return null;
        Time.Scale = 1;
        btnClose.SetActive(true);
    }

    IEnumerator ShowRewardLevelUp(LevelUpModel level)
    {
        listFreeItem.ForEach(cell => cell.SetActive(false));
        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        lblLevel.Text = $"{level.id - 1}";
        lblLevel.TweenFade(0, FadeSeconds).Delayed(0.5f).Then(() =>
        {
            lblLevel.Text = $"{level.id}";
            lblLevel.TweenFade(1, FadeSeconds);
        });
        yield return Wait.Seconds(1);

        foreach (var (index, reward) in level.listFreeItem.Index())
        {
            ShowCell(index, reward);
            SoundManager.GetInstance().PlaySound(SoundManager.CollectReward);
            yield return Wait.Seconds(0.3f);
        }
    }

    void ShowCell(int index, LevelBonusItemModel reward)
    {
        if (index == listFreeItem.Count)
        {
            listFreeItem.Add(listFreeItem[0].Clone());
        }
        var cell = listFreeItem[index];
        cell.SetBonusItem(reward);
        cell.Node.MoveToFront();
        cell.Node.Alpha = 0;
        cell.SetActive(true);
        cell.Node.TweenAlpha(1, 0.5f);
    }
}
