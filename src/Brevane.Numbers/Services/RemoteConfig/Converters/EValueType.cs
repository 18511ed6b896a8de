namespace Brevane.RemoteConfigs;

/// <summary>The types as which a remote value's text can be read.</summary>
public enum EValueType
{
    String = 0,
    Int = 1,
    Float = 2,
    Bool = 3,
    Color = 4,
}
