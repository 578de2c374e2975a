/*
 * Throws pooled projectiles from the launch point and deals the damage where each one lands.
 * SetMainHero must come first, because Launch builds the damage sheet from that hero. A charged
 * cast then goes through StartUsedSkill and EndUsedSkill, while UsedSkill launches at once with
 * the skill it is given.
 */
namespace PellamGame;

/// <summary>A shower of projectiles, each of which flies to a random point of the field and bursts there.</summary>
public class MageSkill2Control : Component
{
    const int HeroProjectiles = 10, AllyProjectiles = 7;
    const float FlightSpeed = 15, LandingScale = 0.8f;
    const float ExplosionScale = 1.2f, ExplosionSeconds = 2;

    /// <summary>Its children are the points flown to, except the last.</summary>
    public Node listRandomPos = null!;

    /// <summary>The launch point, shown while the skill charges.</summary>
    public Node startSkillObj = null!;
    public Template bulletPrefab = null!, exploxePRefab = null!;
    public CharacterModel mainHero = null!;
    public AudioSource? _soundEffect;

    public void SetMainHero(CharacterModel hero) => mainHero = hero;

    public void StartUsedSkill() => startSkillObj.SetActive(true);

    /// <summary>
    /// Takes the hero's second skill, so the list needs at least two entries.
    /// </summary>
    public void EndUsedSkill() => Launch(mainHero.skillList[1], HeroProjectiles);

    public void UsedSkill(SkillModel skill)
    {
        _soundEffect?.Play();
        Launch(skill, AllyProjectiles);
    }

    protected override void OnCreate() => startSkillObj.SetActive(false);

    void Launch(SkillModel skill, int count)
    {
        startSkillObj.SetActive(false);
        var sheet = HeroDataModel.OfSkill(skill, mainHero);
        var points = listRandomPos.Children;
        for (var i = 0; i < count; i++)
        {
            // Each draw is independent, so several projectiles may land on the same point.
            Throw(points[Rng.Range(0, points.Count - 1)].Position, sheet);
        }
    }

    void Throw(Vector2 target, HeroDataModel sheet)
    {
        var way = target - startSkillObj.Position;
        // The flight time follows from the distance, so near and far shots fly equally fast: 7.5
        // units take 0.5 seconds.
        var seconds = way.Length() / FlightSpeed;
        // Pooled nodes come back at the size their last tween left, here 0.8, so the scale is set
        // anew.
        var projectile = BulletPlayerNormal.BulletPool.Spawn(bulletPrefab, startSkillObj.Position).Scaled(1);
        projectile.Up = way;
        projectile.TweenScale(LandingScale, seconds);
        // The end of the move sets off the blast, not a collision, so enemies on the way are not
        // hit by this code.
        projectile.TweenMove(target, seconds).Eased(Ease.Linear).Then(() =>
        {
            Pool.Despawn(projectile);
            Explode(target, sheet);
        });
    }

    void Explode(Vector2 point, HeroDataModel sheet)
    {
        var explosion = BulletPlayerNormal.BulletPool.Spawn(exploxePRefab, point).Scaled(1);
        explosion.TweenScale(ExplosionScale, ExplosionSeconds).Then(() => Pool.Despawn(explosion));
        SoundManager.GetInstance().PlaySound("IceExplosion");
        AreaHit.Circle(point, sheet.atkRange, sheet);
    }
}
