// The game's managers are one instance per running game, reached statically as the game does;
// two games at once in one process would replace each other's, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
