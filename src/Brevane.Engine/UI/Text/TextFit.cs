namespace Brevane.Engine.UI;

/// <summary>How a label and its text come to fit each other. Text is never cut.</summary>
public enum TextFit
{
    /// <summary>One line, which shrinks when it is too wide.</summary>
    Shrink,

    /// <summary>The text wraps, and shrinks when it is too tall.</summary>
    Wrap,

    /// <summary>The text wraps, and the label takes its height.</summary>
    GrowHeight,

    /// <summary>One line, and the label takes its width, up to <see cref="Label.MaxWidth"/>.</summary>
    GrowWidth,
}
