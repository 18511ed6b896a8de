namespace Brevane.Desktop;

/// <summary>A reason why the game can't start. Its message is the one line that the player is shown.</summary>
internal sealed class StartException(string message) : Exception(message);
