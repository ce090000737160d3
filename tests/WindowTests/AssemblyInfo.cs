// Tests share the engine world and the session state, which are static: one test at a time.
[assembly: Xunit.CollectionBehavior(DisableTestParallelization = true)]
