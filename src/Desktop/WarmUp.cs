using System.Reflection;
using System.Runtime.CompilerServices;
using PellamGame;

namespace PellamDesktop;

/// <summary>Does behind the splash, on other threads, the work that would otherwise hold up each screen's first frame.</summary>
internal static class WarmUp
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Start()
    {
        InBackground(() => Compile(typeof(GameRun).Assembly, typeof(GameStart).Assembly));
        InBackground(() => { ListItemRecipeUI.WarmSorting(); GameItemDetail.WarmSorting(); });
        InBackground(() => Array.ForEach(GameStart.DataReadOnDemand, Json.Prepare));
        InBackground(() => Sprite.MeasureSheets("figures"));
    }

    static void InBackground(Action work) => new Thread(() => Log.Guard(work)) { IsBackground = true }.Start();

    /// <summary>Compiles every method without running any, static initialisers included.</summary>
    static void Compile(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();

        // Preparing a method that implements an interface does nothing until its type's map of that interface has been made;
        // it would be compiled on its first call through the interface, as a routine's steps are.
        foreach (var type in types.Where(type => type is { IsInterface: false, ContainsGenericParameters: false }))
        {
            Array.ForEach(type.GetInterfaces(), face => type.GetInterfaceMap(face));
        }

        var methods = types.SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() != null);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
