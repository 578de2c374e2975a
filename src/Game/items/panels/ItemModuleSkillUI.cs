/*
 * Shows one module skill's picture and level, plus its name and description where the cell has
 * labels for them. SetItemModelData fills the cell and keeps the module; SelectModuleSkill opens a
 * popup and hands that module to the same component there. Describe turns the module's effect and
 * figures into translated text.
 */
namespace PellamGame;

/// <summary>One module skill of a weapon, as a small cell or with its description.</summary>
public sealed class ItemModuleSkillUI : Component
{
    public Image imgSkill = null!;
    public Label? lblName;
    public Label? lblDes;
    public Label lblLevel = null!;
    ItemModuleModel? curItemModule;

    public static string Describe(ItemModuleModel module)
    {
        var chance = module.GetPercentEffect();
        // Enhanced raises a bullet count of 0 to 1 once the level passes 1: with a count of 0,
        // level 2 prints 1 and level 1 prints 0. An effect without an arm gives an empty string.
        return module.moduleAttackEffect switch
        {
            ModuleAttackEffect.Explosive => Text("skill_explosive", chance, module.GetExploreRange(true), module.GetExploreDamage(true)),
            ModuleAttackEffect.Bashing => Text("skill_bashing", chance, module.GetStunTime(true)),
            ModuleAttackEffect.Poisonous => Text(module.GetPoisonSlow() > 0 ? "skill_poisonous_slow" : "skill_poisonous",
                chance, module.GetPoisonTime(true), module.GetPoisonDmgPersecond(), module.GetPoisonSlow()),
            ModuleAttackEffect.Enhanced => Text("skill_enhanced",
                Math.Max(module.GetBigBulletCount(), module.level > 1 ? 1 : 0), module.GetBigBulletDamage()),
            ModuleAttackEffect.Icy => Text("skill_icy", chance, module.GetSlowPercent(), module.GetSlowTime(true)),
            ModuleAttackEffect.Duplicating => Text("skill_duplicating", chance, module.GetDoubleAttackDamage()),
            ModuleAttackEffect.Enraged => Text("skill_enraged", chance, module.GetCritDamage(true)),
            _ => "",
        };

        static string Text(string key, params object[] values) => Translation.Format(key, values) + " ";
    }

    public void SetItemModelData(ItemModuleModel itemModule)
    {
        curItemModule = itemModule;
        // This writes to the module itself, so a level of 0 becomes 1 for whoever else holds it,
        // and does so before Describe reads the level.
        itemModule.level = Math.Max(itemModule.level, 1);
        imgSkill.Sprite = itemModule.sprItemModel;
        lblName?.Key = itemModule.name;
        lblLevel.Say("Lv_dot", itemModule.level);
        lblDes?.Compose(() => Describe(itemModule));
    }

    public void SelectModuleSkill()
    {
        if (curItemModule != null)
        {
            PopupManager.Open<PopupSystemModuleSkill>().Require<ItemModuleSkillUI>().SetItemModelData(curItemModule);
        }
    }
}
