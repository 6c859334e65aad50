// The game has one global state and one sound manager per process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
