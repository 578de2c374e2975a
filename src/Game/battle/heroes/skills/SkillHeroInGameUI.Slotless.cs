/*
 * Routes a button's skill to the skill controller, by skill number and hero. UsedSkill comes here
 * through UseThroughController, which either starts an aim or acts at once; AutoUsedSkill comes
 * through AutoUseThroughController, which does not wait for the player to aim.
 */
namespace PellamGame;

// A button that belongs to no hero slot aims through the skill controller, whose events reach every hero.
public partial class SkillHeroInGameUI
{
    const int ElfArcherId = 1, CrimsonKnightId = 2, IcePriestId = 3;
    const float AimingTimeScale = 0.2f;
    const string UnknownSkill = "out of skill index";

    void UseThroughController(int skill)
    {
        switch (skill, curHero.charID)
        {
            // The aimed cases must stand before the general ones: skill 1 of hero 1 is caught
            // here, while that of hero 2 falls through to the plain case for skill 1.
            case (1, not (CrimsonKnightId or IcePriestId)):
                GamePlayController.instance.SetTimeScale(AimingTimeScale);
                _skillInGameController.UsedLineSkill();
                // Returning skips the cooldown below, since the skill is only being aimed. For
                // skill 1 it starts when the controller raises UsedSkill1, which calls
                // OneUsedSkill1.
                return;
            case (3, ElfArcherId):
                GamePlayController.instance.SetTimeScale(AimingTimeScale);
                _skillInGameController.UsedSkillAoe(curHero, this);
                return;
            case (1, _):
                _skillInGameController.UseSkill1Action();
                break;
            case (2, _):
                _skillInGameController.UseSkill2Action();
                break;
            case (3, _):
                _skillInGameController.UseSkill3Action();
                break;
            default:
                Log.Error(UnknownSkill);
                return;
        }

        CoundownSkill();
    }

    bool AutoUseThroughController(Node enemy)
    {
        switch (skillID)
        {
            case 1 when curHero.charID == IcePriestId:
                _skillInGameController.AutoUsedSkill1Hero3(enemy);
                break;
            case 1:
                _skillInGameController.AutoUsedSkill1(enemy);
                break;
            case 2:
                _skillInGameController.AutoUsedSkill2();
                break;
            case 3:
                _skillInGameController.AutoUsedSkill3(enemy, curHero, this);
                break;
            default:
                Log.Error(UnknownSkill);
                // An unknown number counts as not used, so no cooldown starts.
                return false;
        }

        CoundownSkill();
        return true;
    }
}
