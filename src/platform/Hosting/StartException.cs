namespace Corvane.Platform;

/// <summary>
/// The game cannot start, for a reason that the user can mend. The message is one line for that user, and the host ends
/// the run with it.
/// </summary>
public sealed class StartException(string message) : Exception(message);
