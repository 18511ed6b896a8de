namespace Brevane.Localization;

/// <summary>The game's languages. The numbers are stored in preferences.</summary>
public enum ELanguage
{
    None = 0,
    Russian = 1,
    English = 2,
    Spanish = 3,
}
