/*
 * Fills pack cards for one kind of list and ties them to a countdown. OnStart picks the packs by
 * id, takes the window's row, fills the cards and starts the time. When the time is up,
 * OnCountedOut saves the row and either shows the rotation's pack or sets the counter to the
 * starter length. The row's numbOpen is the rotation's place, so it lasts between sessions.
 */
namespace PellamGame;

/// <summary>Which packs a list holds: the starter packs, the rotating packs 30 to 39, or packs 40 to 49.</summary>
public enum BonusPackType { StartPack, SpecialPack, BonusPack }

/// <summary>Pack cards under a countdown.</summary>
public sealed class ListBonusPackUI : PackCountdown
{
    const string NewPlayerKey = "NewUserPlay";

    public BonusPackType bonusType;
    public List<InAppModel> listInAppModel = [];
    public BonusPackUI[] listItemBonus = [];

    protected override bool FollowsStarter => bonusType == BonusPackType.StartPack;

    protected override float LaterSeconds => FollowsStarter ? StarterSeconds : BonusSeconds;

    /// <summary>The rotation's pack, moving on past those that have been bought.</summary>
    public InAppModel GetNewBonusPackModel()
    {
        var row = curBonusPack!;
        // At most one step is taken per pack, so the loop ends even when all are bought. With ten
        // packs, numbOpen 12 means index 2; if that one is bought, 13 gives index 3. The list must
        // not be empty, as its count is the divisor.
        for (var step = 0; step < listInAppModel.Count && PurchaseRecords.BoughtBonusPack(Current().packID); step++)
        {
            row.numbOpen++;
            Windows.SaveBonusPackDBModel(row);
        }

        return Windows.curBonusModel = Current();

        InAppModel Current() => listInAppModel[row.numbOpen % listInAppModel.Count];
    }

    public void LoadListBonusPackItem()
    {
        List<InAppModel> shown = bonusType switch
        {
            BonusPackType.StartPack => listInAppModel,
            BonusPackType.SpecialPack => [GetNewBonusPackModel()],
            _ => [],
        };
        // Zip stops at the shorter side: spare cards are left as they are and spare packs are not
        // shown.
        foreach (var (card, pack) in listItemBonus.Zip(shown))
        {
            card.SetActive(true);
            card.SetItemBonus(pack);
        }
    }

    public void ClosePopup()
    {
        if (ForgetNewPlayer())
        {
            PlayerManager.GetInstance()._gameStatsDBModel.userSubGroup = 0;
        }
    }

    protected override void OnStart()
    {
        listInAppModel = ListIAPManager.GetInstance().WithIds(bonusType switch
        {
            BonusPackType.StartPack => PackIds.IsStarter,
            BonusPackType.SpecialPack => PackIds.IsBonus,
            _ => id => id is >= 40 and <= 49,
        });
        // The row comes before the cards, because choosing the rotation's pack reads and advances
        // it.
        TakeRow();
        LoadListBonusPackItem();
        CounterTimeReset();
        if (FollowsStarter)
        {
            ForgetNewPlayer();
        }
    }

    protected override void OnCountedOut()
    {
        Windows.SaveBonusPackDBModel(curBonusPack!);
        if (bonusType == BonusPackType.SpecialPack)
        {
            LoadListBonusPackItem();
        }
        else
        {
            _timeCounterReset = StarterSeconds;
        }
    }

    /// <summary>
    /// Answers true only on the call that clears the flag, so ClosePopup resets the player's
    /// subgroup once at most for each time it is set.
    /// </summary>
    static bool ForgetNewPlayer()
    {
        if (Prefs.GetInt(NewPlayerKey) != 1)
        {
            return false;
        }

        Prefs.SetInt(NewPlayerKey, 0);
        return true;
    }
}
