namespace PellamGame.enemy;

/// <summary>A hunter boss's slow fireball. Shot down, it blasts the enemies around it.</summary>
public class BigFireBall : ThornBullet
{
    const float HitVolume = 0.5f;
    const float BlastRadius = 3;
    const float BlastStunSeconds = 2;

    /// <summary>What the heroes' bullets must take off; no armour or shield protects it.</summary>
    public float blood;

    public virtual void AttachByHero(HeroDataModel? hero, Vector2 direction, bool isSkill, bool ignoreFallback)
    {
        if (blood <= 0)
        {
            return;
        }

        SoundManager.GetInstance().PlaySoundAtPoint(SoundManager.BeingHit, Node, HitVolume);
        if (hero == null)
        {
            return;
        }

        var isCrit = MPHelper.RandomPercent(hero.CritRate / 100);
        var hit = isCrit ? hero.damage + hero.damage * hero.crit / 100 : hero.damage;
        blood -= hit;
        GamePlayController.instance.ShowTextDamage((int)hit, isCrit, Node.Position);
        if (blood <= 0)
        {
            Blast(hit);
        }
    }

    void Blast(float hit)
    {
        var centre = Node.Position;
        isHit = true;
        ShowExplosion();
        EndFlight();
        foreach (var enemy in Enemy.Around(centre, BlastRadius).ToList())
        {
            enemy.AttachByHero(new HeroDataModel { damage = hit, stun = BlastStunSeconds }, isSkill: true);
        }
    }
}
