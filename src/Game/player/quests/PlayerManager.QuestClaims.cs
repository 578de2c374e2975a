namespace PellamGame;

// A claimed step is a key such as "3.2" (quest 3, step 2); the player record stores the keys as one text.
public partial class PlayerManager
{
    const char ClaimSeparator = '_';

    public List<string> _questClaimedData = [];
    public List<string> _dailyQuestClaimedData = [];

    public void AddQuestClaimList(int questId, int questChildId) =>
        Record.Quest = AddClaim(_questClaimedData, Record.Quest, ClaimKey(questId, questChildId));

    public void AddDailyQuestClaimList(int questId, int questChildId) =>
        Record.DailyQuest = AddClaim(_dailyQuestClaimedData, Record.DailyQuest, ClaimKey(questId, questChildId));

    public bool CheckQuestClaimState(bool isDaily, int questId, int childQuestId) =>
        (isDaily ? _dailyQuestClaimedData : _questClaimedData).Contains(ClaimKey(questId, childQuestId));

    public void UpdateQuestClaimList() => _questClaimedData = SplitClaims(_playerdata?.Quest);

    public void UpdateDailyQuestClaimList() => _dailyQuestClaimedData = SplitClaims(_playerdata?.DailyQuest);

    /// <summary>Deletes the stored counters at once and forgets the claims held in memory.</summary>
    public void ResetQuestAsNew()
    {
        Db.DeleteAll<PlayerQuestData>();
        _questClaimedData.Clear();
        _dailyQuestClaimedData.Clear();
    }

    static string ClaimKey(int questId, int stepId) => $"{questId}.{stepId}";

    static List<string> SplitClaims(string? stored) =>
        [.. (stored ?? "").Split(ClaimSeparator, StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>Adds a key that is not claimed yet, and returns the text to store.</summary>
    string AddClaim(List<string> claimed, string stored, string key)
    {
        if (claimed.Contains(key))
        {
            return stored;
        }

        claimed.Add(key);
        SavePlayerData();
        return string.IsNullOrEmpty(stored) ? key : stored + ClaimSeparator + key;
    }
}
