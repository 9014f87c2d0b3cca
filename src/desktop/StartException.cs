namespace Corvane.Desktop;

/// <summary>The game cannot start, for a reason that the user can mend. The message is one line for that user.</summary>
internal sealed class StartException(string message) : Exception(message);
