namespace PellamDesktop;

/// <summary>The game cannot start here, for a reason that is shown to the player as it stands.</summary>
public sealed class LaunchException(string reason) : Exception(reason);
