namespace PellamGame;

/// <summary>Where a battle stands. Everything on the field acts only in <see cref="Play"/>.</summary>
public enum GameStatus { Idle = 1, Play = 2, Pause = 3, GameOver = 4, Win = 5 }
