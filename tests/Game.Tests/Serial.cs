// The log, the entity contexts and the pools belong to the whole process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
