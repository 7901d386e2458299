// Each game that draws without a graphics card keeps several cores busy.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
