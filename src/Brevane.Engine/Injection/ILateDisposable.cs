namespace Brevane.Engine.Injection;

/// <summary>A last step of tear-down, which runs after every object of the container has been disposed.</summary>
public interface ILateDisposable
{
    void LateDispose();
}
