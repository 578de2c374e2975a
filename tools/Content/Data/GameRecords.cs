using System.Reflection;
using System.Runtime.Loader;

namespace PellamContent;

/// <summary>
/// The record types of the built game, for checking its data files against them. The game's code is only looked at,
/// never run, but for the save's own lookup of a table's row type by name and the list of the enemies' templates.
/// </summary>
sealed class GameRecords
{
    const string TableLookup = "PellamGame.SaveTables";
    const string EnemyTemplates = "PellamGame.enemy.EnemyTemplates";

    readonly Assembly game;

    /// <param name="gameAssembly">The built game.</param>
    /// <param name="references">Files of the assemblies it was built against, for those not beside it.</param>
    public GameRecords(string gameAssembly, IEnumerable<string> references)
    {
        var byName = references.Where(File.Exists).GroupBy(file => Path.GetFileNameWithoutExtension(file))
            .ToDictionary(group => group.Key, group => group.First(), StringComparer.OrdinalIgnoreCase);
        var folder = Path.GetDirectoryName(Path.GetFullPath(gameAssembly))!;
        var context = new AssemblyLoadContext("game records");
        context.Resolving += (_, name) =>
        {
            var beside = Path.Combine(folder, name.Name + ".dll");
            return File.Exists(beside) ? context.LoadFromAssemblyPath(beside)
                : byName.TryGetValue(name.Name!, out var reference) ? context.LoadFromAssemblyPath(reference)
                : null;
        };
        game = context.LoadFromAssemblyPath(Path.GetFullPath(gameAssembly));
    }

    /// <summary>The game's record of this name; a name ending in "[]" is a list of them.</summary>
    public Type Record(string name)
    {
        if (name.EndsWith("[]", StringComparison.Ordinal))
        {
            return Record(name[..^2]).MakeArrayType();
        }

        var found = game.GetTypes().Where(type => type.Name == name).ToList();
        return found.Count == 1 ? found[0]
            : throw new InvalidDataException($"The game has {(found.Count == 0 ? "no" : "more than one")} record named {name}.");
    }

    /// <summary>The row type of a table of the save, as the game finds it.</summary>
    /// <exception cref="ArgumentException">The save has no such table.</exception>
    public Type RowType(string table)
    {
        var lookup = game.GetType(TableLookup, throwOnError: true)!.GetMethod("Named", [typeof(string)])!;
        return (Type)lookup.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [table], null)!;
    }

    /// <summary>
    /// Each text key that the game's code gives the translation or a label as a literal, with the methods that load it:
    /// the same analysis of the compiled code as the content checks make.
    /// </summary>
    public IEnumerable<(string Key, IEnumerable<string> UsedIn)> TextKeys()
    {
        var engine = game.GetReferencedAssemblies().Single(name => name.Name == EngineAssembly);
        var loaded = AssemblyLoadContext.GetLoadContext(game)!.LoadFromAssemblyName(engine);
        var translation = loaded.GetType(TranslationType, throwOnError: true)!;
        var label = loaded.GetType(LabelType, throwOnError: true)!;
        var flow = new Tests.Game.Content.StringFlow(game.GetTypes().Where(type => !Tests.Game.Content.DeveloperScreens.Hold(type)));
        return flow.Reaching(translation, "Get", "Format").Concat(flow.Reaching(label, "Key")).Distinct()
            .Select(key => (key, flow.Origins(key)));
    }

    const string EngineAssembly = "PellamKeep.Engine";
    const string TranslationType = "PellamEngine.Translation";
    const string LabelType = "PellamEngine.Label";

    /// <summary>
    /// The figure of each enemy, by its id − 1: a template is named after the rig that draws it, and making the list
    /// builds no enemy.
    /// </summary>
    public string[] EnemyFigures()
    {
        var all = game.GetType(EnemyTemplates, throwOnError: true)!.GetProperty("All")!.GetValue(null)!;
        return [.. ((IEnumerable<object>)all).Select(template => (string)template.GetType().GetProperty("Name")!.GetValue(template)!)];
    }
}
