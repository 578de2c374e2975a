namespace PellamGame;

/// <summary>The castle in a battle.</summary>
public class CastleIngameController : Component
{
    public static CastleIngameController? instance;

    // TODO(heroes): the whole castle.
    public void EnemyAttack(float damage, float stun) { }

    public void EnemyAttack(ThornBullet bullet) { }

    public float curBlood = 100;

    public float GetBloodPecent() => curBlood;

    public void ResetWarningImage() { }

    public void HealCastle(float bloodHealth) { }

    public void TiedUpHero(float time) { }

    protected override void OnCreate() => instance = this;
}
