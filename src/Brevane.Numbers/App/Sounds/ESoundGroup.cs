namespace Brevane.Sounds;

/// <summary>Sounds of one group share a voice limit and their default settings.</summary>
public enum ESoundGroup
{
    NONE = 0,
    MUSIC_MENU = 2,
    MUSIC_GAME = 3,
    POPUPS = 10,
    MESSAGES = 50,
    BUTTONS = 100,
    SFX = 200,
    WORDS_EXTRA = 220,
    GAME_FIELD = 250,
    WHEEL = 900,
}
