using SkiaSharp;
using static Brevane.Screens.LevelsMap.LevelsMapMetrics;

namespace Brevane.Screens.LevelsMap;

/// <summary>The road under a location's points, which runs along each row and turns into the next.</summary>
internal sealed class LevelsRoad : Graphic
{
    private const float Width = 26;
    private const float ColumnPitch = PointWidth + PointsSpace;
    private const float RowPitch = PointHeight + PointsSpace;
    private const float HalfRow = ColumnPitch * (PointsPerRow - 1) / 2;

    public int Points { get; set => Change(ref field, value); }

    // Piece by piece, since the pieces out of sight then cost nothing.
    protected override void Draw(Painter painter, SKRect bounds)
    {
        var road = painter.Stroke(Color, Width);
        for (var row = 0; row * PointsPerRow < Points; row++)
        {
            var heading = row % 2 == 0 ? 1 : -1;
            var pointsLeft = Points - row * PointsPerRow;
            var y = PointHeight / 2 + row * RowPitch;
            var start = bounds.MidX - heading * HalfRow;
            var end = start + heading * ColumnPitch * (Math.Min(pointsLeft, PointsPerRow) - 1);
            painter.Canvas.DrawLine(start, y, end, y, road);
            if (pointsLeft <= PointsPerRow)
                return;

            var turn = SKRect.Create(end - RowPitch / 2, y, RowPitch, RowPitch);
            painter.Canvas.DrawArc(turn, -90, heading * 180, useCenter: false, road);
        }
    }
}
