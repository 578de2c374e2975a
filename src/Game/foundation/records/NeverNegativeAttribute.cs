namespace PellamGame;

/// <summary>
/// Marks an amount that the game pays or asks for whose name does not tell it as one, such as a reward's value: the
/// build stops on one below 0, as it does on any price, count or rate that its name tells.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NeverNegativeAttribute : Attribute;
