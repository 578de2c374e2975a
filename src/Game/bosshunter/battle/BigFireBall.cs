namespace PellamGame.enemy;

/// <summary>A hunter boss's slow fireball, which the heroes can shoot down.</summary>
public class BigFireBall : Component
{
    // TODO(bosshunter): the whole fireball.
    public virtual void AttachByHero(HeroDataModel hero, Vector2 direction, bool isSkill, bool ignoreFallback) { }
}
