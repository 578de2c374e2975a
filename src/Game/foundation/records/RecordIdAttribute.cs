namespace PellamGame;

/// <summary>
/// Marks the field by which the game finds a record among the others of its list. A lookup takes the first record
/// with the id, so a second one under it is never found; the build stops on one, naming both.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RecordIdAttribute : Attribute;
