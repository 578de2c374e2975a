namespace PellamGame;

/// <summary>A caster whose first skill is a circle on the field.</summary>
public abstract class CircleCaster : CasterHero
{
    public Template skill1Prefabs = null!;

    protected override bool ShootsLate => true;

    /// <summary>How long the circle goes on striking; 0 is once.</summary>
    protected virtual float CircleSeconds => 0;

    /// <summary>Strikes at once at a point of the field; given no point, it lets the player place the circle.</summary>
    public override void UsedSkill1(Vector2 direction)
    {
        if (!skill1Ready)
        {
            return;
        }

        var isPlaced = direction.Normalized() != Vector2.Zero;
        var circle = skill1Prefabs.Create(isPlaced ? direction : bulletStartPos.Position).Require<MageSkill1Control>();
        circle.SetDuration(CircleSeconds);
        circle.SetAoeSkillData(NewSkillData(1), this);
        if (isPlaced)
        {
            circle.ShowAoeSkillData();
        }
    }

    protected override Vector2 AimAt(Node enemy) => enemy.Position;
}

/// <summary>The caster of roots and rocks.</summary>
public class MainHeroEnt : CircleCaster;

/// <summary>The caster of frost seals and hail.</summary>
public class MainHeroIcePriest : CircleCaster;

/// <summary>The caster of palms, beads and bells.</summary>
public class MainHeroMonk : CircleCaster;

/// <summary>The caster whose circle keeps burning.</summary>
public class MainHeroFireMage : CircleCaster
{
    protected override bool ShootsLate => false;

    protected override float CircleSeconds => CurHero.skillList[0].duaration;

    public override void UsedSkill1(Vector2 direction)
    {
        if (skill1Ready)
        {
            UsedSkill1Anim();
        }

        base.UsedSkill1(direction);
    }
}
