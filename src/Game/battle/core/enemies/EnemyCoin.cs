/*
 * Lifts the coin, flies it to the counter and only then credits the money, each step being started
 * by the end of the one before.
 */
namespace PellamGame.enemy;

/// <summary>The coin that springs from a killed enemy and flies to the counter.</summary>
public class EnemyCoin : Component
{
    const float RiseHeight = 2;
    const float RiseSeconds = 0.5f;
    const float SecondsPerUnit = 0.033f;
    const float LingerSeconds = 0.3f;

    public void SetData(int coinValue, Vector2 targetPosition)
    {
        // The cast drops the fraction of the distance before multiplying: 7.9 units take 7 * 0.033
        // = 0.231 seconds, and less than one unit takes none.
        var flightSeconds = (int)Vector2.Distance(Node.Position, targetPosition) * SecondsPerUnit;
        Node.TweenMoveY(Node.Position.Y + RiseHeight, RiseSeconds).Eased(Ease.OutQuart)
            .Then(() => Node.TweenMove(targetPosition, flightSeconds).Eased(Ease.Linear).Then(() => Arrive(coinValue)));
    }

    void Arrive(int coinValue)
    {
        OrNull(EnemyWaveManager.Instance)?.CollectMoney(coinValue);
        Node.Destroy(LingerSeconds);
        SoundManager.GetInstance().PlaySound(SoundManager.CoinInGame, 1);
    }
}
