// A process holds one run of the engine at a time, so tests that start one take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
