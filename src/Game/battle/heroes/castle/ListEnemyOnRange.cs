namespace PellamGame;

// TODO(heroes): the whole class.
public sealed class ListEnemyOnRange : Component;
