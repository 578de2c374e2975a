namespace PellamGame;

/// <summary>A caster whose first skill is a storm, like the third.</summary>
public abstract class StormCaster : CasterHero
{
    public override void UsedSkill1(Vector2 direction)
    {
        if (skill1Ready)
        {
            base.UsedSkill1(direction);
            skill3Controll.SetMainHero(CurHero, CurHero.skillList[0]);
            skill3Controll.StartUsedSkill();
        }
    }
}

/// <summary>The caster of cold snaps and icicles.</summary>
public class MainHeroIceMage : StormCaster;

/// <summary>The caster of light and feathers.</summary>
public class MainHeroSeraph : StormCaster;
