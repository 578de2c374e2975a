namespace PellamGame;

/// <summary>The fighting state of a hero or ally. A stunned one counts as <see cref="TiedUp"/> too.</summary>
public enum MainHeroStatus { Idle = 1, Normal, Bulf, TiedUp, Stun }
