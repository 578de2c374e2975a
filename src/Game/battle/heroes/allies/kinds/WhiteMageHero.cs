namespace PellamGame.BaseController;

/// <summary>The ally that mends the castle while it is hurt, and whose skill buffs the main heroes.</summary>
public class WhiteMageHero : SkilledAlly
{
    /// <summary>The share of her damage that the castle regains.</summary>
    const float MendingShare = 0.5f;

    /// <summary>Worn by every hero while the skill lasts.</summary>
    public Template blessingMark = null!;

    bool _isRestoredCastleRegen = true;

    protected override void OnUpdate()
    {
        if (curHero == null || CastleIngameController._instance is not { } castle)
        {
            return;
        }

        if (castle.IsCastleHPDown())
        {
            castle.IncreaseAdditionRegenHP(_heroDataModel.damage * MendingShare);
            _isRestoredCastleRegen = false;
        }
        else if (!_isRestoredCastleRegen)
        {
            castle.RemoveAdditionRegenHP();
            _isRestoredCastleRegen = true;
        }
    }

    protected override bool Shoot(Enemy enemy)
    {
        ShootAt(enemy.Node.Position);
        return true;
    }

    protected override void UseSkill()
    {
        var castle = CastleIngameController._instance!;
        castle.SkillBulfActiveFromAllies(Skill);
        castle.MarkHeroes(blessingMark, Skill);
    }
}
