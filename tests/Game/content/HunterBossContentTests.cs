namespace Tests.Game.Content;

// A hunt boss is one id that several places must know: the enemy catalogue (its figures in battle), the portraits and
// the language files (the selection scene and the end popups), the rigs of the selection scene and, once it can be
// fought, a hunter template. A slip shows only when a player opens the hunt, so the check is also shown failing.
public sealed class HunterBossContentTests : RuleTest
{
    const string BossFile = "data/HunterBosses.json";

    [Fact]
    public void Every_hunt_boss_is_an_enemy_with_a_portrait_a_name_a_figure_and_once_open_a_template()
    {
        var faults = HuntBossFaults(BossHunterAssetData.Load().listBossHunterModel);
        Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
    }

    [Fact]
    public void A_hunt_boss_beyond_the_enemy_catalogue_is_reported_with_the_file_and_its_id()
    {
        BossHunterModel[] bosses = [new() { bossID = 21, unlock = true }, new() { bossID = 31, unlock = true }];

        Assert.Equal(
            [
                $"{BossFile}, boss 31: there is no enemy 31 in data/gameEnemies.json",
                $"{BossFile}, boss 31: there is no picture portraits/enemy_31",
                $"{BossFile}, boss 31: there is no English text of its name, enemy_31_name",
                $"{BossFile}, boss 31: there is no rig for it in {nameof(BossHunterAsset)}",
                $"{BossFile}, boss 31: it can be fought, and {nameof(HunterTemplates)} has no template for it",
            ],
            HuntBossFaults(bosses));
    }

    static List<string> HuntBossFaults(IEnumerable<BossHunterModel> bosses)
    {
        Lang.FeedTranslation();
        var rigs = new BossHunterAsset();
        var templates = HunterTemplates.ById();
        return
        [
            .. from boss in bosses
               let id = boss.bossID
               from fault in new[]
               {
                   Hub.GetEnemyWithID(id) == null ? $"there is no enemy {id} in data/gameEnemies.json" : null,
                   Sprite.Find($"portraits/enemy_{id}") == null ? $"there is no picture portraits/enemy_{id}" : null,
                   Translation.Has($"enemy_{id}_name") ? null : $"there is no English text of its name, enemy_{id}_name",
                   rigs.GetSkeletonByID(id) == null ? $"there is no rig for it in {nameof(BossHunterAsset)}" : null,
                   boss.unlock && templates.GetBossHunterByID(id) == null
                       ? $"it can be fought, and {nameof(HunterTemplates)} has no template for it"
                       : null,
               }
               where fault != null
               select $"{BossFile}, boss {id}: {fault}",
        ];
    }
}
