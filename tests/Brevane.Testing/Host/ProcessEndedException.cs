namespace Brevane.Testing;

/// <summary>
/// Tells a test that the game it was playing has been killed. It is thrown on the test's thread only, never inside
/// the game, which by then stands still on its own thread.
/// </summary>
public sealed class ProcessEndedException() : Exception("The process has ended.");
