// The engine and the application keep static state, so tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
