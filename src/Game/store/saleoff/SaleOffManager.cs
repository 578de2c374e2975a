/*
 * Loads the sale rows, finds the one dated today and creates it when there is none. Loading
 * happens when GetInstance first builds the object and again on the first LoadData call, which
 * picks up the remote switches as they stand then. A new row gets its pack from a rule method
 * before it is inserted. MarkBought and IsBoughtToday work on the current row and answer false
 * while it is null.
 */
using System.Globalization;
using SQLite;

namespace PellamGame;

/// <summary>Keeps the day's discounted pack: one row a calendar day while the remote switch is on.</summary>
public partial class SaleOffManager
{
    public static SaleOffManager? instance;

    public bool spendUserSaleOff;
    public bool saleOff;
    public List<PackSaleOffDBModel> listSaleOffDBModel = [];

    /// <summary>Today's row; null while the switch is off.</summary>
    public PackSaleOffDBModel? curSaleOffDBModel;

    bool isLoadDataRemoteConfig;

    SaleOffManager() => LoadSaleOffPack();

    static SaveConnection Db => PlayerManager.GetInstance().ds._connection;

    public static SaleOffManager GetInstance() => instance ??= new SaleOffManager();

    public void LoadData()
    {
        if (!isLoadDataRemoteConfig)
        {
            isLoadDataRemoteConfig = true;
            LoadSaleOffPack();
        }
    }

    public void LoadSaleOffPack()
    {
        var remote = RemoteSettingSaveGame.GetInstance();
        (spendUserSaleOff, saleOff) = (remote.spendUserSaleOff, remote.saleOff);
        listSaleOffDBModel = Db.Table<PackSaleOffDBModel>();
        // Cleared first, so that a row from an earlier day, or from before the switch went off,
        // does not linger.
        curSaleOffDBModel = null;
        if (!saleOff)
        {
            return;
        }

        // Rows without a date are neither closed nor taken as today's. If several count as
        // today's, the last one wins.
        foreach (var row in listSaleOffDBModel.Where(row => row.dateCreate.Length > 0))
        {
            if (IsOfToday(row))
            {
                curSaleOffDBModel = row;
            }
            else
            {
                // Changed in memory only; each load with the switch on sets it again.
                row.finish = 1;
            }
        }

        if (curSaleOffDBModel == null)
        {
            CreateSaleOffPack();
        }
    }

    public void CreateSaleOffPack()
    {
        var zone = PlayerManager.GetInstance()._playerdata.zoneID;
        // Assigned before the rule runs, because Choose writes the pack and the need into this
        // field.
        curSaleOffDBModel = new PackSaleOffDBModel
        {
            id = GetPackSaleID(),
            dateCreate = Clock.Now.ToString(PlayerManager.DATE_FORMAT, CultureInfo.InvariantCulture),
        };
        // The new row is not in the list yet, so the last entry is the row before it, or null when
        // the list is empty.
        RuleFor(SaleOffRules.ClassOf(zone), SaleOffRules.FirstNeed(zone))(listSaleOffDBModel.LastOrDefault());
        Db.Insert(curSaleOffDBModel);
    }

    /// <summary>
    /// Ids 3 and 7 give 8; an empty list gives 1.
    /// </summary>
    public int GetPackSaleID() => listSaleOffDBModel.Select(row => row.id).DefaultIfEmpty().Max() + 1;

    public void SaveSaleOffDBModel(PackSaleOffDBModel row)
    {
        try
        {
            Db.Update(row);
        }
        catch (SQLiteException)
        {
            Log.Error("error save PackSaleOffDBModel");
        }
    }

    /// <summary>Marks today's pack as bought, if this is it, and says whether it was.</summary>
    public bool MarkBought(int packID)
    {
        if (curSaleOffDBModel is not { } row || row.packID != packID)
        {
            return false;
        }

        (row.buy, row.finish) = (1, 1);
        SaveSaleOffDBModel(row);
        return true;
    }

    public bool IsBoughtToday(int packID) => curSaleOffDBModel is { buy: 1 } row && row.packID == packID;

    static bool IsOfToday(PackSaleOffDBModel row)
    {
        if (DateTime.TryParseExact(row.dateCreate, PlayerManager.DATE_FORMAT, CultureInfo.InvariantCulture, default, out var day))
        {
            return day == Clock.Now.Date;
        }

        Log.Error("SaleOffManager");
        // A date that cannot be read counts as today's, so the row stays open and no second one is
        // created beside it.
        return true;
    }
}
