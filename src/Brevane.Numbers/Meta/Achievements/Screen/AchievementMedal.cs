/*
 * Layers a picture and a completion rim over a round disc, all sized from the diameter, and lets
 * Show switch both to another achievement.
 */
namespace Brevane.Screens.Achievements;

/// <summary>An achievement's picture on a disc, which gets a golden rim and a tick once it is completed.</summary>
internal sealed class AchievementMedal : Shape
{
    private readonly Picture _picture;
    private readonly Shape _rim;

    public AchievementMedal(float diameter) : base(Theme.Lane, Round)
    {
        var tick = diameter * 0.32f;
        _picture = Add(new Picture { Place = Place.Fill(diameter * 0.18f) });
        _rim = Add(new Shape(Theme.Gold, Round)
        {
            Name = "Completed",
            Outline = diameter * 0.05f,
            Children =
            [
                new Shape(Theme.Go, Round)
                {
                    // For a diameter of 100 the offsets are 36 and 34, about 49.5 from the center,
                    // so the tick's badge sits on the disc's edge.
                    Place = Place.Center(tick, tick, x: diameter * 0.36f, y: -diameter * 0.34f),
                    Children = [new Picture(Icons.Check) { Place = Place.Fill(tick * 0.14f), Color = Theme.Well }],
                },
            ],
        });
    }

    public void Show(EAchievementId id, bool completed)
    {
        _picture.Drawing = id.GetArt();
        // The tick is a child of the rim, so one switch covers both.
        _rim.Active = completed;
    }
}
