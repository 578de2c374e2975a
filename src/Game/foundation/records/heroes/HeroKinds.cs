namespace PellamGame;

/// <summary>A hero's class; on an item, the class that may wear it.</summary>
public enum CharacterType { Knight, Archer, Magic, All, Material }

public enum DamageType { Physic, Magic }

public enum ClassRankType { C, B, A, S, SS }

public enum SkillKind { Active, Passive }

public enum SkillType { Line, CycleAoe, BulfAll, BulfOne, Aura, AOEBuyTime, Passive, Attack }

public enum SkillTarget { Enemy, Hero }
