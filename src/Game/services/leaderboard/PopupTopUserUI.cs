using static PellamGame.UI.TopUserTypeUI;

namespace PellamGame.UI;

/// <summary>The leaderboard popup. Opening it sends the player's campaign scores and makes every board stale.</summary>
public sealed class PopupTopUserUI : Component
{
    /// <summary>The boards that fetch their rows again when next shown.</summary>
    public readonly HashSet<TopUserType> staleBoards = [];

    protected override void OnEnable()
    {
        staleBoards.UnionWith(Enum.GetValues<TopUserType>());
        TopUserManager.GetInstance().CheckCampaign();
    }

    protected override void OnDisable() => staleBoards.Clear();
}
