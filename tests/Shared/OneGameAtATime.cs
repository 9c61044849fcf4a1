// One game runs per process, so the tests of an assembly take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
