namespace PellamGame.enemy;

/// <summary>A raider that only walks and hits.</summary>
public class EnemyGnoll : Enemy;

/// <summary>A slow, armoured walker.</summary>
public class EnemyDevilTurtle : Enemy;

/// <summary>A fast walker.</summary>
public class EnemyWolf : Enemy;

/// <summary>A flyer that attacks like a walker.</summary>
public class EnemyVulture : Enemy;

/// <summary>One of the young that a giant spider leaves.</summary>
public class EnemyChildSpider : Enemy;
