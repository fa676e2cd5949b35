// Managers are static singletons, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
