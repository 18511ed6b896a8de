namespace Brevane.Testing;

// A player's hands: everything goes through the real pointer and keyboard. A gesture of many frames is played in one
// hand-off to the game's thread, and so is the looking that it takes.
public partial class HeadlessHost
{
    private Vector2 _finger;

    /// <summary>Taps the middle of the one reachable object that a path names; see <see cref="FindAll"/>.</summary>
    public void Tap(string path) => Do(() =>
    {
        var shown = FindAll(path).FindAll(candidate => candidate.IsShown);
        if (shown.Count == 0)
            throw new InvalidOperationException($"Nothing called '{path}' is on the screen.");

        var reachable = shown.FindAll(CanReach);
        if (reachable.Count > 1)
            throw new InvalidOperationException($"'{path}' could be any of: {string.Join(", ", reachable)}.");

        Tap(reachable.Count == 1 ? reachable[0] : shown[^1]);
    });

    /// <summary>
    /// Taps the middle of an object, scrolling to it first if need be. Fails when something covers it.
    /// </summary>
    public void Tap(SceneObject target) => Do(() =>
    {
        ScrollTo(target);
        if (!CanReach(target))
        {
            var cover = Raycast.Top(target.WorldCenter)?.ToString() ?? "nothing";
            throw new InvalidOperationException($"A tap on {target} would land on {cover}.");
        }

        TapAt(target.WorldCenter);
    });

    /// <summary>Taps a world point, whatever is there. It takes two frames.</summary>
    public void TapAt(Vector2 point) => Do(() =>
    {
        Press(point);
        Release();
    });

    public void Press(Vector2 point)
    {
        Pointer.Press(ToScreen(_finger = point));
        Step();
    }

    /// <summary>Moves the pressed pointer in a straight line, one step a frame.</summary>
    public void MoveTo(Vector2 point, int frames = 6) => Do(() =>
    {
        var start = _finger;
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(ToScreen(_finger = Vector2.Lerp(start, point, (float)i / frames)));
            Step();
        }
    });

    public void Release()
    {
        Pointer.Release(ToScreen(_finger));
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6) => Do(() =>
    {
        Press(from);
        MoveTo(to, frames);
        Release();
    });

    /// <param name="notches">Negative to see what is further down.</param>
    public void Scroll(Vector2 point, float notches)
    {
        Pointer.Scroll(ToScreen(point), notches);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.Press(key);
        Step();
    }

    /// <summary>Whether a tap on the middle of an object would land on it, or on a button that it is part of.</summary>
    public bool CanReach(SceneObject target) =>
        Raycast.Top(target.WorldCenter) is { } hit
        && (IsWithin(hit, target) || (hit is Button && IsWithin(target, hit)));

    private static bool IsWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    private static Vector2 ToScreen(Vector2 point) => point * Viewport.PixelsPerUnit;

    private void ScrollTo(SceneObject target)
    {
        if (target.Parent?.FindAbove<ScrollArea>() is not { } area)
            return;

        for (var before = float.NaN; !CanReach(target) && area.Content.Position.Y != before;)
        {
            before = area.Content.Position.Y;
            var distance = target.WorldCenter.Y - area.WorldCenter.Y;
            if (Math.Abs(distance) > area.Size.Y / 4)
                Scroll(area.WorldCenter, Math.Sign(distance));
        }
    }
}
