/*
 * Chooses the pack for today's sale row. RuleFor turns a player class and a need into one of the
 * rule methods, and CreateSaleOffPack calls the result with the row before today's. Each rule
 * passes its own class and need to Choose, which asks SaleOffRules for the pack and writes into
 * curSaleOffDBModel, so that row must exist before a rule runs.
 */
using static PellamGame.SaleOffClass;

namespace PellamGame;

// One rule for each class of player and each need. A rule fills in today's row, given the row before it.
public partial class SaleOffManager
{
    /// <summary>
    /// The previous row may be null, as when the table is empty, and goes on to
    /// SaleOffRules.PackFor as it is. A rule fills in only the row in memory; CreateSaleOffPack
    /// stores it.
    /// </summary>
    public void GetPackNoGemNewUser(PackSaleOffDBModel? previous) => Choose(NewUser, SaleOffNeed.Gems, previous);
    public void GetPackNoCoinsNewUser(PackSaleOffDBModel? previous) => Choose(NewUser, SaleOffNeed.Coins, previous);
    public void GetPackLessAlliesNewUser(PackSaleOffDBModel? previous) => Choose(NewUser, SaleOffNeed.Allies, previous);
    public void GetPackLessItemNewUser(PackSaleOffDBModel? previous) => Choose(NewUser, SaleOffNeed.Items, previous);

    public void GetPackNoGemNormal(PackSaleOffDBModel? previous) => Choose(Normal, SaleOffNeed.Gems, previous);
    public void GetPackNoCoinsNormal(PackSaleOffDBModel? previous) => Choose(Normal, SaleOffNeed.Coins, previous);
    public void GetPackLessAlliesNormal(PackSaleOffDBModel? previous) => Choose(Normal, SaleOffNeed.Allies, previous);
    public void GetPackLessItemNormal(PackSaleOffDBModel? previous) => Choose(Normal, SaleOffNeed.Items, previous);

    public void GetPackNoGemHigh(PackSaleOffDBModel? previous) => Choose(High, SaleOffNeed.Gems, previous);
    public void GetPackNoCoinsHigh(PackSaleOffDBModel? previous) => Choose(High, SaleOffNeed.Coins, previous);
    public void GetPackLessAlliesHigh(PackSaleOffDBModel? previous) => Choose(High, SaleOffNeed.Allies, previous);
    public void GetPackLessItemHigh(PackSaleOffDBModel? previous) => Choose(High, SaleOffNeed.Items, previous);

    public void GetPackNoGemSuperHigh(PackSaleOffDBModel? previous) => Choose(SuperHigh, SaleOffNeed.Gems, previous);
    public void GetPackNoCoinsSuperHigh(PackSaleOffDBModel? previous) => Choose(SuperHigh, SaleOffNeed.Coins, previous);
    public void GetPackLessAlliesSuperHigh(PackSaleOffDBModel? previous) => Choose(SuperHigh, SaleOffNeed.Allies, previous);
    public void GetPackLessItemSuperHigh(PackSaleOffDBModel? previous) => Choose(SuperHigh, SaleOffNeed.Items, previous);

    /// <summary>
    /// High with Coins, for example, gives GetPackNoCoinsHigh. The last arm takes SuperHigh and any
    /// other class value.
    /// </summary>
    Action<PackSaleOffDBModel?> RuleFor(SaleOffClass progress, SaleOffNeed need)
    {
        // In the order of the needs' numbers.
        Action<PackSaleOffDBModel?>[] rules = progress switch
        {
            NewUser => [GetPackNoGemNewUser, GetPackNoCoinsNewUser, GetPackLessAlliesNewUser, GetPackLessItemNewUser],
            Normal => [GetPackNoGemNormal, GetPackNoCoinsNormal, GetPackLessAlliesNormal, GetPackLessItemNormal],
            High => [GetPackNoGemHigh, GetPackNoCoinsHigh, GetPackLessAlliesHigh, GetPackLessItemHigh],
            _ => [GetPackNoGemSuperHigh, GetPackNoCoinsSuperHigh, GetPackLessAlliesSuperHigh, GetPackLessItemSuperHigh],
        };
        // Subtracting the first need turns the number into an index: Gems is 0, Coins 1, Allies 2
        // and Items 3. A need outside the array would throw, so a new or reordered one must be
        // matched in each array above.
        return rules[need - SaleOffNeed.Gems];
    }

    void Choose(SaleOffClass progress, SaleOffNeed need, PackSaleOffDBModel? previous)
    {
        curSaleOffDBModel!.packID = SaleOffRules.PackFor(progress, need, previous);
        // Holds the need's number, not the player's class.
        curSaleOffDBModel.userType = (int)need;
    }
}
