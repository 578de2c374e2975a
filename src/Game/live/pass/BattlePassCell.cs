namespace PellamGame;

/// <summary>The rewards of one tier on one track, free or golden.</summary>
public sealed class BattlePassCell : Component
{
    /// <summary>The side of a reward cell as it is built; more rewards are scaled down to fit.</summary>
    public const float FullSize = 140;

    /// <summary>Grows as needed, from copies of the first.</summary>
    public List<ItemBonusPackUI> listBonusItem = [];
    public Node claimedObj = null!;
    public Node lockObj = null!;
    public Node canClaimOBj = null!;
    public GridLayout _gridLayout = null!;
    public bool isLock;
    public bool isClaim;

    List<LevelBonusItemModel> rewards = [];

    bool CanClaim => !isLock && !isClaim;

    public void SetData(BattlePassSeasonModel season, BattlePassAssetModel tier, bool isGoldenPass)
    {
        rewards = isGoldenPass ? tier.listGoldenPassItem : tier.listFreePassItem;
        SetActive(rewards.Count > 0);
        ShowRewards(isGoldenPass);

        var progress = EventDataManager.GetInstance().GetEventDataMode(season.id)!;
        isLock = progress.eventPoint < tier.battlePoint || (isGoldenPass && progress.battlePass == 0);
        isClaim = !isLock && (isGoldenPass ? progress.goldenPassID : progress.freeID) >= tier.id;
        ShowMarks();
    }

    /// <summary>When the cell can be claimed, marks it so and adds its rewards to the list. The caller grants them.</summary>
    public void CheckClaimItem(List<LevelBonusItemModel> list)
    {
        if (CanClaim)
        {
            ClaimItem();
            list.AddRange(rewards);
        }
    }

    /// <summary>Marks the cell on the screen only: nothing is granted or stored.</summary>
    public void ClaimItem()
    {
        isClaim |= !isLock;
        ShowMarks();
    }

    public bool CheckIsClaimData() => isClaim;

    void ShowMarks()
    {
        lockObj.SetActive(isLock);
        claimedObj.SetActive(isClaim);
        canClaimOBj.SetActive(CanClaim);
    }

    void ShowRewards(bool isGoldenPass)
    {
        var (size, gap, align) = (isGoldenPass, rewards.Count) switch
        {
            (true, 1 or 2) or (false, 1) => (new Vector2(FullSize), 25, Side.Centre),
            (true, 3) or (false, 2) => (new Vector2(120), 10, Side.Centre),
            (true, _) => (new Vector2(100), 10, Side.Top),
            _ => (new Vector2(90, 100), 10, Side.Centre),
        };
        (_gridLayout.CellSize, _gridLayout.Spacing, _gridLayout.Align) = (size, new Vector2(gap), align);
        _gridLayout.Columns = Math.Clamp(rewards.Count, 1, 3);

        Cells.Fill(listBonusItem, rewards, (cell, reward) =>
        {
            cell.Node.SetScale(size.X / FullSize);
            cell.SetBonusItem(reward);
        });
    }
}
