namespace Brevane.Look;

/// <summary>The game's text styles by role.</summary>
public static class TextStyles
{
    private static readonly ContentFolder Files = new(typeof(TextStyles).Assembly);
    private static readonly Typeface Regular = new(() => Files.Open("Fonts/Nunito-SemiBold.ttf"));
    private static readonly Typeface Bold = new(() => Files.Open("Fonts/Nunito-ExtraBold.ttf"));

    extension(TextStyle)
    {
        /// <summary>The score, and other figures that a screen is about.</summary>
        public static TextStyle Figure => new(Bold, 104, Theme.Text);

        public static TextStyle Title => new(Bold, 72, Theme.Text);

        public static TextStyle Button => new(Bold, 58, Theme.Text);

        /// <summary>Names and amounts in rows and on cards.</summary>
        public static TextStyle Strong => new(Bold, 46, Theme.Text);

        public static TextStyle Body => new(Regular, 44, Theme.Text);

        public static TextStyle Caption => new(Regular, 38, Theme.MutedText);

        /// <summary>Prices and counts on pills and badges.</summary>
        public static TextStyle Tag => new(Bold, 36, Theme.Text);
    }
}
