// Several tests wait for the server's pushes in real time: one at a time keeps their waits clear of
// each other's load.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
