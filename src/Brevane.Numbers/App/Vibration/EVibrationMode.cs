namespace Brevane.Tools.Vibration;

/// <summary>What a vibration is meant to say.</summary>
public enum EVibrationMode : byte
{
    None = 0,
    Light = 1,
    Medium = 2,
    Heavy = 3,
    Success = 4,
    Warning = 5,
    Error = 6,
    Selection = 7,
}
