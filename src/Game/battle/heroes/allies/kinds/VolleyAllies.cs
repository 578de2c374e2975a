namespace PellamGame.BaseController;

/// <summary>An ally whose skill is four fans of five shots, straight up the field.</summary>
public abstract class VolleyAlly : SkilledAlly
{
    const int Volleys = 4;
    const float VolleyGap = 0.2f;
    static readonly Vector2[] _passiveDirect = [new(0, 1), new(0.25f, 1), new(0.5f, 1), new(-0.25f, 1), new(-0.5f, 1)];

    public IEnumerator DoSkill()
    {
        var sheet = HeroDataModel.OfSkill(Skill, curHero);
        for (var volley = 0; volley < Volleys; volley++)
        {
            foreach (var direction in _passiveDirect)
            {
                var bullet = SpawnShot<BulletPlayerNormal>();
                bullet.SetDirectionWithSpeed(direction, _heroData.GetBulletSpeed());
                bullet.SetHeroDataModel(sheet);
                SoundManager.GetInstance().PlaySoundShoot(curHero, Node);
            }

            yield return Wait.Seconds(VolleyGap);
        }
    }

    protected override void UseSkill() => StartRoutine(DoSkill());
}

/// <summary>The ally whose volleys are arrows.</summary>
public class ElftArcherHero : VolleyAlly;

/// <summary>The ally whose volleys are palm strikes.</summary>
public class MonkHero : VolleyAlly;

/// <summary>The ally whose volleys are ice shards.</summary>
public class IceMageHero : VolleyAlly;
