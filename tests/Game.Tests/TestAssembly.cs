// The engine keeps one current host and one clock per process, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
