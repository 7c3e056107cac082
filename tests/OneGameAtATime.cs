// The engine and the game's managers are statics, so a process holds one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
