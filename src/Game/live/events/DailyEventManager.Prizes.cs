namespace PellamGame;

// The draw of a task's prize.
public sealed partial class DailyEventManager
{
    const int MostRedraws = 10;

    public readonly ListPrizeDetailModel listPrizeDetail =
        FileUtils.LoadJsonFileWithtextAsset<ListPrizeDetailModel>(GameTextAssets.instance.eventPrize);

    /// <summary>How often each prize, by id, has been drawn for today's tasks.</summary>
    readonly Dictionary<int, int> dictPrizeCount = [];

    public EventPrizeModel? GetPrizeWithID(int idPrize) => listPrizeDetail.listPrizeModel.Find(prize => prize.id == idPrize);

    /// <summary>Prefers a prize that has not been drawn today.</summary>
    public EventPrizeModel GetPrizeNewEvent(EventTypeModel task) =>
        RollRarity(task.commonPrizeRate, task.rarePrizeRate, task.epicPrizeRate, task.legendDaryPrizeRate) is { } rarity
            ? Draw(rarity, prize => (dictPrizeCount[prize.id] = dictPrizeCount.GetValueOrDefault(prize.id) + 1) == 1)
            : listPrizeDetail.GetRandomPrize(GameItemsType.Common);

    /// <summary>Prefers a prize that is not money. None when the roll falls beyond all four rates.</summary>
    public EventPrizeModel? GetEventPrizeWithPercent(float _commonPrizeRate, float _rareRate, float _epicRate, float _legendaryRate) =>
        RollRarity(_commonPrizeRate, _rareRate, _epicRate, _legendaryRate) is { } rarity
            ? Draw(rarity, prize => prize.prizeType is not (EventPrizeType.coins or EventPrizeType.gem))
            : null;

    /// <summary>The rates are in percent.</summary>
    static GameItemsType? RollRarity(float common, float rare, float epic, float legendary) => Rng.Value switch
    {
        var roll when roll <= common / 100 => GameItemsType.Common,
        var roll when roll <= (common + rare) / 100 => GameItemsType.Rare,
        var roll when roll <= (common + rare + epic) / 100 => GameItemsType.Epic,
        var roll when roll <= (common + rare + epic + legendary) / 100 => GameItemsType.Legendary,
        _ => null,
    };

    /// <summary>Every prize drawn is put to <paramref name="accept"/>; the last one stands whatever the answer.</summary>
    EventPrizeModel Draw(GameItemsType rarity, Predicate<EventPrizeModel> accept)
    {
        for (var redraws = 0; ; redraws++)
        {
            var prize = listPrizeDetail.GetRandomPrize(rarity);
            if (accept(prize) || redraws == MostRedraws)
            {
                return prize;
            }
        }
    }
}
