namespace Tests.Game.Content;

// The templates that the code pairs with enemy records and popup markers. A slip here shows only when that one enemy
// walks in or that one popup opens, so each check is also shown failing on a fixture with one slip in it.
public sealed class TemplateContentTests : RuleTest
{
    [Fact]
    public void Every_enemy_has_a_template_at_the_place_of_its_id_and_every_template_builds()
    {
        var ids = Hub.listEnemy.listEnemy.Select(enemy => enemy.charID).ToList();
        var places = Enumerable.Range(1, EnemyTemplates.All.Length).ToList();
        AssertNone(
        [
            .. ids.Except(places).Select(id => $"data/gameEnemies.json, enemy {id}: {Templates} has no template at its place"),
            .. places.Except(ids).Select(id => $"{Templates} has a template at place {id}, and data/gameEnemies.json no enemy {id}"),
        ]);
        var hunters = HunterTemplates.ById().BossHunter.Select(row => (row.enemyID, row.enemy));
        AssertNone(EnemyFaults([.. ById(EnemyTemplates.All), .. hunters]));
    }

    [Fact]
    public void An_enemy_template_with_a_misspelt_figure_is_reported_with_its_id_and_the_name()
    {
        Template[] templates = [EnemyTemplates.All[0], EnemyTemplates.Kind<EnemyWolf>("wolff", _ => { })];

        var fault = Assert.Single(EnemyFaults(ById(templates)));
        Assert.StartsWith("Enemy 2: ", fault);
        Assert.Contains("EnemyWolf \"wolff\"", fault);
        Assert.Contains("assets/rigs/enemies/wolff.json", fault);
    }

    [Fact]
    public void Every_popup_type_has_a_template() =>
        AssertNone(UntemplatedPopups(typeof(PopupTemplates).Assembly.GetTypes(), PopupTemplates.All));

    [Fact]
    public void A_popup_marker_without_a_template_is_reported_by_its_name()
    {
        Type[] types = [typeof(PopupSystemPlay), typeof(PopupSystemUnheardOf)];

        Assert.Equal(
            [$"{nameof(PopupSystemUnheardOf)} has no line in {nameof(PopupTemplates)}"],
            UntemplatedPopups(types, PopupTemplates.All));
    }

    const string Templates = $"{nameof(EnemyTemplates)}.{nameof(EnemyTemplates.All)}";

    /// <summary>Shows every fault in full, where a collection's failure would cut each one short.</summary>
    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));

    static IEnumerable<(int Id, Template Template)> ById(IEnumerable<Template> templates) =>
        templates.Select((template, index) => (index + 1, template));

    /// <summary>Builds each template as a battle does when the enemy first comes.</summary>
    static List<string> EnemyFaults(IEnumerable<(int Id, Template Template)> templates)
    {
        var faults = new List<string>();
        foreach (var (id, template) in templates)
        {
            try
            {
                template.Build().DestroyNow();
            }
            catch (Exception failure)
            {
                faults.Add($"Enemy {id}: {failure.Message}");
            }
        }

        return faults;
    }

    /// <summary>The popups that can be asked for by type, and for which the registry would find no template.</summary>
    static List<string> UntemplatedPopups(IEnumerable<Type> types, IReadOnlyList<PopupTemplate> templates) =>
    [
        .. types
            .Where(type => type.IsSubclassOf(typeof(BasePopup)) && !type.IsAbstract && !type.ContainsGenericParameters)
            .Where(type => !templates.Any(template => template.Type.IsAssignableTo(type)))
            .Select(type => $"{type.Name} has no line in {nameof(PopupTemplates)}"),
    ];

    sealed class PopupSystemUnheardOf : SingletonPopup<PopupSystemUnheardOf>;
}
