/*
 * Names the ids that tests pass to Spawn, which finds the record by id and the template at id - 1.
 */
namespace Tests.Game.Enemies;

/// <summary>Enemy ids by name.</summary>
public static class Kinds
{
    public const int Gnoll = 1, Thorn = 2, Turtle = 3, Spider = 6, Gargoyle = 7, Frog = 8, Ghoul = 10, Bandit = 11, Harpy = 12;
    public const int SandWarrior = 14, LizardRider = 15, BoarRider = 18, Bat = 20;
    public const int MotherThorn = 21, StoneGolem = 22, TombKeeper = 23, OrcChieftain = 24, GnollBoss = 25, Ogre = 26;
}
