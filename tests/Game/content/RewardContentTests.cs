using static PellamGame.BonusItemType;

namespace Tests.Game.Content;

/// <summary>Grants silently ignore what they cannot give, so every prize table is checked against its grant.</summary>
public sealed class RewardContentTests : RuleTest
{
    static readonly BonusItemType[] Items = [ItemWeapon, ItemArmor, ItemArtifact, Material];
    static readonly BonusItemType[] InBoxes = [.. Items, AllyHero, MainHero, Recipe, RaidTicket];
    static readonly BonusItemType[] InPacks = [.. Items, AllyHero, MainHero, Recipe, LootBox, Coins, Gem];
    static readonly BonusItemType[] InOffers = [.. Items, AllyHero, MainHero, Recipe, LootBox];
    static readonly BonusItemType[] InTracks =
        [.. Items, MainHero, Recipe, RaidTicket, Coins, Gem, Treasure, Stamina, TalentTicket, Talent];

    readonly List<TreaSureModel> boxes = Load<ListTreaSureModelSave>("TreasureBox").listTreaSureModel;

    /// <param name="Table">The file that holds the reward.</param>
    sealed record Reward(string Table, BonusItemType[] Allowed, BonusItemType Kind, int Id, long Count)
    {
        public override string ToString() => $"{Table}: {Kind} {Id} × {Count}";
    }

    [Fact]
    public void Every_reward_is_of_a_kind_its_table_grants_and_names_something_that_exists()
    {
        var faults = FreeRewards().Concat(PaidRewards()).Select(reward => reward switch
        {
            _ when !reward.Allowed.Contains(reward.Kind) => $"{reward}: its table grants no {reward.Kind}",
            _ when reward.Count <= 0 || !Exists(reward) => $"{reward}: there is no such thing to give",
            { Kind: ItemWeapon or ItemArmor or ItemArtifact, Count: not 1 } => $"{reward}: a piece of gear comes one at a time",
            _ => null,
        }).OfType<string>().ToList();
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void Every_hero_and_ally_can_be_had_without_paying()
    {
        int[] afterFirstBattle = [1, 2, 3];
        var forStages = Hub._listLevelSave.listLevelSaveModel.Select(entry => LevelContentTests.Open(entry).unlockAlliesID);
        var given = FreeRewards().ToLookup(reward => reward.Kind, reward => reward.Id);

        Assert.Empty(Hub.listMainCharacter.listCharacters.Select(hero => hero.charID)
            .Except([.. afterFirstBattle, .. Hub.heroLevelUnlock.Keys, .. forStages, .. given[MainHero]]));
        Assert.Empty(Hub.listSupportCharacter.listCharacters.Select(ally => ally.charID).Except(given[AllyHero]));
    }

    [Fact]
    public void The_store_holds_every_pack_that_its_screens_ask_for()
    {
        var packs = Load<ListInAppIAPSave>("IAPConfig").listInAppModel;
        int[] asked = [.. Ids(1, 9), 20, 21, 36, .. Ids(40, 50), 100, .. Ids(201, 209), .. Ids(300, 313), 4001, 4002];

        Assert.Empty(asked.Except(packs.Select(pack => pack.packID)));
        Assert.Distinct(packs.Select(pack => pack.packID));
        Assert.Distinct(packs.Select(pack => pack.storePackName));
        Assert.All(packs.Where(pack => pack.packID is >= 20 and < 60), pack => Assert.NotEmpty(pack.listBonusItems));
    }

    [Fact]
    public void No_market_offer_is_free_or_sells_back_at_a_profit()
    {
        var offers = Load<BlackMarketModel>("BlackMarket").listItems;
        var byId = offers.ToDictionary(offer => offer.itemID);
        Assert.All(offers, offer =>
        {
            Assert.True(offer.gemSale < 0.8 * offer.gem && offer.coinSale < 0.8 * offer.coins, $"offer {offer.itemID}");
            if (Items.Contains(offer.items.bonusItemTypes))
            {
                // A piece sells for a tenth of the offer that has its item id; subscribers pay a fifth less.
                var listed = byId[offer.items.itemID];
                double proceeds = offer.items.numbItems * (listed.coins - listed.coinSale) * 0.1;
                Assert.True(proceeds <= 0.8 * offer.coins - offer.coinSale, $"offer {offer.itemID}");
            }
        });
    }

    [Fact]
    public void Every_player_level_has_its_row_and_its_reward()
    {
        var levels = UserLevelExp.Load().Userlevel;
        Assert.Equal(Ids(0, levels.Count - 1), levels.Select(row => row.Level));
        Assert.Equal(Ids(2, levels.Count - 1), LevelUpAssetData.Load().listLevelUpModel.Select(row => row.id));
        Assert.All(levels, row => Assert.True(row.EXP_require > 0 && row.common + row.rare + row.epic <= 100));
    }

    static T Load<T>(string path) => FileUtils.LoadJsonFile<T>(path);

    static IEnumerable<int> Ids(int first, int last) => Enumerable.Range(first, last - first + 1);

    bool Exists(Reward reward) => reward.Kind switch
    {
        <= Material => (int?)Hub.GetItemWithId(reward.Id)?.itemCategory == (int)reward.Kind,
        AllyHero => Hub.GetAlliesHeroWithID(reward.Id) != null,
        MainHero => Hub.GetMainHeroWithId(reward.Id) != null,
        Recipe => CraftManager.GetInstance().GetCraftModelByID(reward.Id) != null,
        LootBox or Treasure => boxes.Exists(box => box.id == reward.Id),
        Talent => ReSearchSkillAssetData.Load().GetSkillWithID(reward.Id) != null,
        RaidTicket => reward.Allowed == InTracks || reward.Id == GameItemManager.RaidTicketId,
        _ => reward.Allowed != InTracks || reward.Id > 0,
    };

    IEnumerable<Reward> FreeRewards()
    {
        var tiers = boxes
            .SelectMany(box => new[] { box.listItemsNormal, box.listItemsMedium, box.listItemsHard, box.listItemsSuperHard });
        Assert.All(tiers, Assert.NotEmpty);
        var eventBoxes = Load<ListPrizeDetailModel>("eventPrize").listPrizeModel.Select(prize => prize.listItemsNormal);
        var questSteps = Hub._listCompleteQuestModel.listQuestModel.Concat(Hub._listDailyQuestModel.listQuestModel)
            .SelectMany(quest => quest.listQuestType);
        return
        [
            .. tiers.SelectMany(tier => tier).Select(prize => Entry("data/TreasureBox.json", InBoxes, prize.items, prize.numb)),
            .. eventBoxes.SelectMany(tier => tier).Select(prize => Entry("data/eventPrize.json", InBoxes, prize.items, prize.numb)),
            .. questSteps.SelectMany(step => step.RewardItems)
                .Select(prize => Entry("data/ListCompleteQuest.json or ListDailyQuest.json", InPacks, prize.items, prize.numb)),
            .. Load<ListDailyGiftModel>("DailyGift").listDailyBonusModel.Select(gift => Entry("data/DailyGift.json", InPacks, gift.bonusItem!)),
            .. Load<BlackMarketModel>("BlackMarket").listItems.Select(offer => Entry("data/BlackMarket.json", InBoxes, offer.items)),
            .. Load<ListSpecialOfferModel>("SpecialPack").listSpecialModel
                .Select(offer => Entry("data/SpecialPack.json", InOffers, offer.items)),
            .. Track("data/StagePrizes.json", StagePrizeAssetData.Load().listStagePrizeModel.Select(row => row.listBonusItem)),
            .. Track("data/SpinMilestones.json", LuckySpinPrizeAssetData.Load().listLevelUpModel.Select(row => row.listFreeItem)),
            .. Track("data/LevelUpRewards.json", LevelUpAssetData.Load().listLevelUpModel.Select(row => row.listFreeItem)),
            .. Track("data/BattlePass.json, free", PassTiers().Select(tier => tier.listFreePassItem)),
            .. Track("data/HunterBosses.json", BossHunterAssetData.Load().listBossHunterModel
                .SelectMany(boss => boss.listBossModel, (_, star) => star.listBonusItem)),
        ];
    }

    static IEnumerable<Reward> PaidRewards() => Load<ListInAppIAPSave>("IAPConfig").listInAppModel
        .SelectMany(pack => pack.listBonusItems, (pack, item) => Entry($"data/IAPConfig.json, pack {pack.packID}", InPacks, item))
        .Concat(Track("data/BattlePass.json, golden", PassTiers().Select(tier => tier.listGoldenPassItem)));

    static List<BattlePassAssetModel> PassTiers() => BattlePassAssetData.Load().GetBattlePassSeasonWithID(1)!.listBtPassAssetModels;

    static Reward Entry(string table, BonusItemType[] allowed, BonusItems item, int? count = null) =>
        new(table, allowed, item.bonusItemTypes, item.itemID, count ?? item.numbItems);

    static IEnumerable<Reward> Track(string table, IEnumerable<List<LevelBonusItemModel>> rows)
    {
        Assert.All(rows, Assert.NotEmpty);
        return rows.SelectMany(row => row).Select(entry =>
            new Reward(table, InTracks, entry.bonusItemTypes, (int)entry.bonusValue + 9 * entry.extendValue, entry.numbBonus));
    }
}
