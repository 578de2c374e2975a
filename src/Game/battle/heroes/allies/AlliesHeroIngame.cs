/*
 * Creates the ally's prefab under this node, keeps the controller found on it, and forwards later
 * orders to that controller. SetAlliesHero has to run first: while heroController is null, orders
 * to attack, buff or stun are silently dropped.
 */
namespace PellamGame.BaseController;

/// <summary>One of the castle's four places for an ally. It builds the ally and passes orders on to it.</summary>
public class AlliesHeroIngame : Component
{
    public CharacterModel? curHero;
    public Node? alliesHero;
    public SupportHeroInGameController? heroController;

    public void SetAlliesHero(CharacterModel _hero)
    {
        curHero = _hero;
        alliesHero = PrefabsInGame.GetInstance().GetPrefabsSupport(_hero.charID).Create(Node);
        heroController = alliesHero.Require<SupportHeroInGameController>();
        heroController.SetAlliesHero(_hero, showSkill: true);
    }

    public void Attack(Enemy enemy) => heroController?.AttachNormal(enemy);

    public void UsedSkillBulf(HeroDataModel _skillBulfData) => heroController?.UsedSkillBulf(_skillBulfData);

    public void StunHero(float time) => heroController?.StunHero(time);

    public void BulfFromMainHeroSkill(SkillModel skill) => heroController?.BulfFromMainHeroSkill(skill);

    /// <summary>
    /// Needs an ally in place: with no controller this throws, where the orders above do nothing.
    /// </summary>
    public HeroDataModel GetHeroDataModel() => heroController!.GetHeroDataModel();
}
