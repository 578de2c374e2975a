/*
 * Pays out sweeps within a single call: RaidLevel checks the tickets, AllowedSweeps bounds the
 * count, and StartRaidLevel rolls the rewards, shows them and grants them. The two lists gather
 * the drops of all sweeps of one call. UpdateData empties them at the end, so the popup and the
 * claims must have read them by then. The granting does not wait for the popup's animation.
 */
namespace PellamGame;

// A sweep trades a raid ticket for the rewards of a three-star win, without the battle.
public sealed partial class RaidLevelController
{
    public Button btnRaidX1 = null!;
    public Button btnRaidX10 = null!;
    public Template raidPopupPrefabs = null!;

    readonly List<BonusRecipe> listRecipeRaid = [];
    readonly List<BonusMaterial> listItemsRaid = [];
    PopupRaid? _raidPopup;

    /// <summary>Raised when a sweep has been paid out.</summary>
    public event Action? Swept;

    public bool IsInRaid { get; private set; }

    public void RaidLevel(int numbRaid)
    {
        if (IsInRaid)
        {
            return;
        }
        // AllowedSweeps counts the plays left from this limit, so it has to be set first.
        currentLevel.dailyPlay = Campaign.DailyPlays;
        if (Player.raidTicket <= 0)
        {
            Campaign.Alert("no_raid_ticket");
            return;
        }
        IsInRaid = true;
        var (count, bound) = AllowedSweeps(numbRaid);
        StartRaidLevel(count);
        // StartRaidLevel creates the popup on first use, so the note can be set only after it. A
        // count of zero gets no note here, because the popup then shows its own text for an empty
        // result.
        _raidPopup!.TellShortfall(count > 0 && count < numbRaid ? Translation.Format(bound, count, numbRaid) : null);
        IsInRaid = false;
    }

    public void ClaimRecipe(BonusRecipe drop) => GameItemManager.GrantRecipe(drop.recipeID, drop.numbRecipe);

    public void AddBonusRecipe(BonusRecipe drop)
    {
        // Drops of one recipe are merged, so that 1 from one sweep and 2 from the next fill a
        // single cell with 3.
        if (listRecipeRaid.Find(listed => listed.recipeID == drop.recipeID) is { } same)
        {
            same.numbRecipe += drop.numbRecipe;
        }
        else
        {
            listRecipeRaid.Add(drop);
        }
    }

    public void AddBonusMaterial(BonusMaterial drop)
    {
        if (listItemsRaid.Find(listed => listed.materialId == drop.materialId) is { } same)
        {
            same.numbMaterial += drop.numbMaterial;
        }
        else
        {
            listItemsRaid.Add(drop);
        }
    }

    protected override void OnEnable() => IsInRaid = false;

    /// <summary>
    /// The popup is created under this node's parent, so it does not go away with this node and has
    /// to be destroyed separately.
    /// </summary>
    protected override void OnDestroy() => OrNull(_raidPopup)?.Node.Destroy();

    /// <summary>The sweeps that can be made, and the key of the text that says what stopped more.</summary>
    /// <remarks>Stamina bounds the count, though a sweep spends none.</remarks>
    (int Count, string Bound) AllowedSweeps(int asked)
    {
        var playsLeft = currentLevel.dailyPlay - gameStageDBModel.dailyPlay;
        var affordable = Player.stamina / (currentLevel.stamina > 0 ? currentLevel.stamina : Campaign.StaminaCost);
        // Asked for 10 with 4 plays left, stamina for 6 and 8 tickets, the count is 4 and the
        // bound is raid_short_plays. On a tie, tickets are named before plays and plays before
        // stamina. The outer Max turns a negative number of plays left into zero.
        var count = Math.Max(Math.Min(Math.Min(asked, playsLeft), Math.Min(affordable, Player.raidTicket)), 0);
        var bound = count == Player.raidTicket ? "raid_short_tickets" : count == playsLeft ? "raid_short_plays" : "raid_short_stamina";
        return (count, bound);
    }

    void StartRaidLevel(int count)
    {
        var (coins, gems) = (0, 0);
        for (var sweep = 0; sweep < count; sweep++)
        {
            coins += currentLevel.GetBonuRaidCoin();
            gems += currentLevel.GetBonusRaidGem();
            currentLevel.GetBonusRecipe().ForEach(AddBonusRecipe);
            currentLevel.GetListBonusMaterial(Campaign.MostStars, currentLevel).ForEach(AddBonusMaterial);
        }
        _raidPopup ??= raidPopupPrefabs.Create<PopupRaid>(Node.Parent);
        _raidPopup.Show(listRecipeRaid, listItemsRaid, coins, gems);

        Player.IncreaseMoney(coins, CurrencyDestination.Raid);
        Player.IncreaseDiamond(gems, CurrencyDestination.Raid);
        FireBaseReportManager.GetInstance().EarnGold(CurrencySource.RaidLevel, coins);
        FireBaseReportManager.GetInstance().EarnCash(CurrencySource.RaidLevel, gems);
        Player.raidTicket -= count;
        gameStageDBModel.dailyPlay += count;
        PlayerManager.GetInstance().SavePlayerData();
        PlayerController.Refresh();
        GameStageManager.GetInstance().SaveGameStage(gameStageDBModel);

        // The claims must come before UpdateData, which clears both lists. Swept is raised last
        // but with IsInRaid still set, so a handler that asks for another sweep at once is turned
        // away.
        listRecipeRaid.ForEach(ClaimRecipe);
        listItemsRaid.ForEach(GameItemManager.GetInstance().ClaimItem);
        UpdateData();
        Swept?.Invoke();
    }
}
