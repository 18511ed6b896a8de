namespace Brevane.Tools;

/// <summary>The ways in which a scroll area moves.</summary>
public enum ScrollDirection
{
    NONE = 0,
    VERTICAL = 1,
    HORIZONTAL = 2,
    BOTH = 3,
}
