// The managers are singletons, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
