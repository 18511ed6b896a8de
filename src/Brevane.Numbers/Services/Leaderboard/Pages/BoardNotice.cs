namespace Brevane.Screens.Leaderboard;

/// <summary>What stands in the place of a board that has no rows to show: a picture, a heading and a reason.</summary>
public sealed class BoardNotice : ColumnLayout
{
    /// <param name="icon">One of <see cref="Icons"/>.</param>
    public BoardNotice(string titleTerm, string textTerm, Drawing icon)
    {
        Place = Place.Center(Dialog.RowWidth, 0, y: 40);
        Spacing = 28;
        Add(
            new Halo(260) { Children = [new Picture(icon) { Place = Place.Fill(56), Color = Theme.MutedText }] },
            new Paragraph(titleTerm, TextStyle.Button),
            new Paragraph(textTerm, TextStyle.Body with { Color = Theme.MutedText }));
    }
}
