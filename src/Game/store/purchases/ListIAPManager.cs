/*
 * Loads the pack catalogue from its JSON file when GetInstance first creates the object, and
 * answers searches by pack id or store product id. The lists by kind are filtered with the PackIds
 * ranges on first request and then kept, so packs added to the catalogue later would not appear in
 * them.
 */
namespace PellamGame;

/// <summary>The purchase catalogue. Callers share the lists that it hands out.</summary>
public class ListIAPManager
{
    static ListIAPManager? instance;

    public readonly ListInAppIAPSave listInAppIAP = FileUtils.LoadJsonFile<ListInAppIAPSave>("IAPConfig");

    InAppModel? _startPack;
    List<InAppModel>? listBonusPack;
    List<InAppModel>? listSpecialPack;
    List<InAppModel>? listSaleOffPack;

    List<InAppModel> Packs => listInAppIAP.listInAppModel;

    public static ListIAPManager GetInstance() => instance ??= new ListIAPManager();

    public ListInAppIAPSave GetListInAppIAPSave() => listInAppIAP;

    public InAppModel? GetInAppModelWithPackID(int packID) => Packs.Find(pack => pack.packID == packID);

    public InAppModel? GetInAppModelWithProductID(string productID) => Packs.Find(pack => pack.storePackName == productID);

    /// <summary>
    /// Null when the catalogue lacks that id; a null is not kept, so the next call searches again.
    /// </summary>
    public InAppModel? GetStartPack() => _startPack ??= GetInAppModelWithPackID(PackIds.FirstStarter);

    public List<InAppModel> GetlistBonusPack() => listBonusPack ??= WithIds(PackIds.IsBonus);

    public List<InAppModel> GetListSpecialPack() => listSpecialPack ??= WithIds(PackIds.IsSpecial);

    public List<InAppModel> GetListSaleOffPack() => listSaleOffPack ??= WithIds(PackIds.IsSaleOff);

    /// <summary>
    /// Goes round the bonus packs: with 3 of them, n = 4 gives index 1. It needs n to be 0 or more
    /// and at least one bonus pack, since their count is the divisor.
    /// </summary>
    public InAppModel GetBonusPackNumbOpen(int n) => GetlistBonusPack()[n % GetlistBonusPack().Count];

    /// <summary>Looks among the special packs.</summary>
    public InAppModel? GetBonusPack(int packID) => GetListSpecialPack().Find(pack => pack.packID == packID);

    public List<InAppModel> WithIds(Predicate<int> wanted) => Packs.FindAll(pack => wanted(pack.packID));
}
