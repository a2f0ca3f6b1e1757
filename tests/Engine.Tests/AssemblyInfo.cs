// The engine runtime is process-wide: tests that start one must not run side by side.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
