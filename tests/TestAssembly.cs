using System.Runtime.CompilerServices;

// One process holds one game at a time; ./test runs several processes side by side instead.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Tests;

internal static class TestAssembly
{
    /// <summary>Records the statics' first values before any test can change them.</summary>
    [ModuleInitializer]
    internal static void RememberStatics() => HeadlessRun.ResetStatics();
}
