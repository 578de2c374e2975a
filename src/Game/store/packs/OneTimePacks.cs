namespace PellamGame;

/// <summary>
/// The packs that are sold once: the starter packs, of which one is ever sold; each pack of the bonus rotation; and the
/// day's sale-off pack, until the next day brings another.
/// </summary>
public static class OneTimePacks
{
    public static bool IsSoldOut(InAppModel pack) => pack.packID switch
    {
        var id when PackIds.IsStarter(id) => PurchaseRecords.BoughtStarterPack,
        var id when PackIds.IsBonus(id) => PurchaseRecords.BoughtBonusPack(id),
        var id when PackIds.IsSaleOff(id) => SaleOffManager.GetInstance().IsBoughtToday(id),
        _ => false,
    };
}
