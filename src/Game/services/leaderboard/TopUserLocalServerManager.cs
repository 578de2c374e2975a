using static PellamGame.UI.TopUserTypeUI;

namespace PellamGame.DataManager;

/// <summary>Sends a logged-in player's scores to the boards. Nothing is retried.</summary>
public sealed class TopUserLocalServerManager : Component
{
    static TopUserLocalServerManager? instance;

    public static TopUserLocalServerManager GetInStance() => Persistent.Ensure(ref instance);

    public void SendTopUserStar(long totalStar) => StartRoutine(SendTopUser(TopUserType.Star, totalStar));

    public void SendTopUserLevel(long level) => StartRoutine(SendTopUser(TopUserType.Level, level));

    public void SendTopUserCombatPower(long combatPower) => StartRoutine(SendTopUser(TopUserType.CombatPower, combatPower));

    protected override void OnCreate() => Persistent.Claim(ref instance, this);

    static IEnumerator SendTopUser(TopUserType type, long point)
    {
        if (!LoginRow.IsLoggedIn)
        {
            yield break;
        }

        var form = Request.SendTopUser(SaveGameController.PlayerSave.UserId, (int)type, point);

        // The reply is not read; the exchange is logged by its call.
        yield return GameService.Post(SaveGameConfig.URL_POST_SCORE, form);
    }
}
