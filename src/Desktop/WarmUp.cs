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
        Task.Factory.StartNew(() => Compile(typeof(GameRun).Assembly, typeof(GameStart).Assembly), TaskCreationOptions.LongRunning);
        Task.Factory.StartNew(() => Sprite.MeasureSheets("figures"), TaskCreationOptions.LongRunning);
    }

    /// <summary>Compiles every method without running any, static initialisers included.</summary>
    static void Compile(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
