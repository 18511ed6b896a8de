namespace Brevane.Workbench;

/// <summary>Something that must always hold doesn't.</summary>
internal sealed class SoakFailure(string message) : Exception(message);
