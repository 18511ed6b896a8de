namespace Brevane.Engine;

/// <summary>
/// Says that the process has ended where it stands, as a killed one does. Nothing contains it, so nothing of the
/// frame runs after it; a host that throws it, as a test host does to play a kill, must catch it itself.
/// </summary>
public sealed class ProcessEndedException() : Exception("The process has ended.");
