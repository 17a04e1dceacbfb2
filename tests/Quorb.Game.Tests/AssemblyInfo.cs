// Game objects publish themselves in class-wide fields (the scene's match controller, the sound manager), so two
// worlds stepping at once in one process would see each other's: the game's tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
