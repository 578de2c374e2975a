namespace PellamGame.enemy;

/// <summary>What Mother Thorn throws, in the campaign and in the hunt: her fan of thorns and her three skills.</summary>
public sealed class ThornSkills(Enemy boss)
{
    const int HatchlingId = 2;

    /// <summary>A skill takes effect at this share of its clip.</summary>
    const float CastShare = 0.4f;

    public required Node thornBulletPos, skill1BulletPosLeft, skill1BulletPosRight, thornEgg;
    public required Template thornBulletPrefab, thornEnemyPrefab;

    public void FireFan() => Volley.Fire(Volley.Fan, thornBulletPrefab, thornBulletPos, boss._curEnemy.damage);

    /// <summary>Skill 1 is a volley from each flank, 2 ties up a hero, 3 lays eggs.</summary>
    public void Begin(int skill, float clipSeconds)
    {
        var castSeconds = clipSeconds * CastShare;
        switch (skill)
        {
            case 1:
                boss.StartRoutine(Volley.FromFlanks(
                    thornBulletPrefab, skill1BulletPosLeft, skill1BulletPosRight, boss._curEnemy, castSeconds));
                break;
            case 2:
                CastleIngameController.instance!.TiedUpHero(boss._curEnemy.stun);
                break;
            default:
                boss.StartRoutine(BossUsedSkill3(castSeconds));
                break;
        }
    }

    IEnumerator BossUsedSkill3(float castSeconds)
    {
        yield return Wait.Seconds(castSeconds);
        EggClutch.Lay(thornEgg, thornEnemyPrefab, HatchlingId);
    }
}
