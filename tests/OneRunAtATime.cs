using System.Runtime.CompilerServices;

// A process holds one run of the engine at a time, so tests that start one take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

/// <summary>Has the host note the clean statics before any test, even one without a host, can touch them.</summary>
internal static class OneRunAtATime
{
    [ModuleInitializer]
    internal static void NoteStatics() => RuntimeHelpers.RunClassConstructor(typeof(HeadlessHost).TypeHandle);
}
