namespace Brevane.Platform;

/// <summary>The suite that remote values and one of the analytics services belong to, and that starts them.</summary>
public interface IServiceSuite
{
    /// <summary>Finds out whether the suite can run on this device, and answers in a later frame.</summary>
    void CheckDependencies(Action<DependencyStatus> onDone);
}
