// The engine is one set of statics, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
