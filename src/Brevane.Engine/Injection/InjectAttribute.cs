namespace Brevane.Engine.Injection;

/// <summary>
/// Marks an <c>Initialize</c> method that the container calls with bound objects for its parameters. An object's
/// methods are called in the order of their declaration, those of base classes first.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
