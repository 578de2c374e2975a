using static Tests.Journeys.Store.Shopping;

namespace Tests.Journeys.Live;

/// <summary>The steps and checks that the journeys through boxes, chests and wheels share.</summary>
static class BoxSteps
{
    public const string Opening = nameof(PopupOpenTreasuare);
    public const string BoxPopup = nameof(PopupLootBoxInfo);

    public static TreaSureModel BoxOf(int id) => LootBoxManager.GetInstance().GetTreaSureModelWithID(id)!;

    public static LootBoxDBModel CountersOf(int boxId) => LootBoxManager.GetInstance().GetCounters(boxId);

    public static int Draws(int boxId) => CountersOf(boxId).numbOpen;

    public static int ChestQuest(int target) => PlayerManager.GetInstance().GetCurrentChestQuest(QuestSequenceType.Daily, target);

    /// <summary>How much the player holds of a reward.</summary>
    public static int Held(BonusItems reward) => reward.bonusItemTypes switch
    {
        _ when reward.itemID == BonusItems.RaidTicketId => Player.raidTicket,
        BonusItemType.AllyHero => Profile.listAllyHeroesDB.ContainsKey(reward.itemID) ? 1 : 0,
        BonusItemType.MainHero => Profile.listMainHeroesDB.ContainsKey(reward.itemID) ? 1 : 0,
        BonusItemType.Recipe => Profile.GetCraftDBModel(reward.itemID)?.craftNumb ?? 0,

        // A weapon is rebuilt from parts when it is granted, and then goes by the id of its class.
        BonusItemType.ItemWeapon =>
            Owned(WeaponKind.ItemID((int)GameDataManager.GetInstance().GetItemWithId(reward.itemID)!.characterType)),
        _ => Owned(reward.itemID),
    };

    public static List<TreasureItemModel> Prizes(this Journey game) =>
        [.. game.FindAll("Prize").Select(card => card.Require<ItemBonusUI>()._itemBonus!)];

    public static Journey OpenBoxShop(this Journey game) => game.OpenShop().Click("ShopTab_key").Wait(1);

    public static Journey WatchVideo(this Journey game, string button) => game.Click(button).WaitFor("AdCard").WaitUntilGone("AdCard");

    public static Journey CloseOpening(this Journey game) => game.Click(Opening + " > close").WaitUntilGone(Opening);
}
