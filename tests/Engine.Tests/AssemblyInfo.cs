// There is one stage per process, so these tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
