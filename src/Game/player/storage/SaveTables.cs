namespace PellamGame;

/// <summary>The row types of the save file. A table has its row type's name.</summary>
public static class SaveTables
{
    public static readonly IReadOnlyList<Type> All =
    [
        typeof(AllyHeroesDBModel), typeof(PlayerDataModel), typeof(PlayerSaveLoginDBModel), typeof(GameStatsDBModel),
        typeof(PackSaleOffDBModel), typeof(EventDBModel), typeof(BossHunterDetailModel), typeof(BossHunterDBModel),
        typeof(CastleDBModel), typeof(EventBattlePassDBModel), typeof(TalentDBModel), typeof(GamePropertyDB),
        typeof(LootBoxDBModel), typeof(IAPStoreDBModel), typeof(SpellDBModel), typeof(ItemNFTDBModel),
        typeof(ItemsDBModel), typeof(CraftDBModel), typeof(MainHeroesDBModel), typeof(GameStageDBModel),
        typeof(ZoneDBModel), typeof(PlayerQuestData), typeof(BlackMarketDBModel), typeof(BonusPackDBModel),
        typeof(SpecialOfferDBModel),
    ];

    /// <summary>The row type of a table. Names that come from outside pass through here before they reach SQL.</summary>
    public static Type Named(string table) =>
        All.FirstOrDefault(type => type.Name == table) ?? throw new ArgumentException($"No table is named \"{table}\".");
}
