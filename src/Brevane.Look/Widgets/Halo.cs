namespace Brevane.Look;

/// <summary>The disc on which a dialog presents its subject: a new block, a prize, a picture.</summary>
public sealed class Halo : Shape
{
    /// <param name="picture">Shown in the middle, if given.</param>
    public Halo(float diameter = 360, Drawing? picture = null) : base(Theme.Raised, Round)
    {
        Place = Place.Sized(diameter, diameter);
        if (picture is not null)
            Add(new Picture(picture) { Place = Place.Fill(diameter * 0.19f) });
    }
}
