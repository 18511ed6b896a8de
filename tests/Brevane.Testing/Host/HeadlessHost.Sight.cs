using SkiaSharp;

namespace Brevane.Testing;

// A player's eyes.
public partial class HeadlessHost
{
    /// <summary>
    /// The objects, active or not, that a path names. "Close" is anything of that name, and "UIShopScreen/Close" is
    /// one at any depth under something called "UIShopScreen".
    /// </summary>
    public List<SceneObject> FindAll(string path) => path.Split('/').Aggregate(
        new List<SceneObject> { Stage.Root },
        (scopes, name) => [.. scopes.SelectMany(scope => scope.Subtree()).Where(node => node.Name == name).Distinct()]);

    /// <summary>The one shown object that a path names, or else the only one there is.</summary>
    public T Find<T>(string? path = null) where T : SceneObject
    {
        var all = (path is null ? Stage.Root.Subtree() : FindAll(path)).OfType<T>().ToList();
        var candidates = all.Count > 1 ? all.FindAll(node => node.IsShown) : all;
        return candidates.Count == 1
            ? candidates[0]
            : throw new InvalidOperationException($"Found {candidates.Count} of {typeof(T).Name} '{path}', not one.");
    }

    public bool IsShowing(string path) => FindAll(path).Exists(node => node.IsShown);

    /// <summary>The texts shown under the objects that a path names, or everywhere, in the order of the tree.</summary>
    public List<string> Texts(string? path = null) => [.. ShownLabels(path).Select(label => label.Text)];

    public IEnumerable<Label> ShownLabels(string? path = null) =>
        (path is null ? [Stage.Root] : FindAll(path))
        .SelectMany(scope => scope.Subtree())
        .OfType<Label>()
        .Where(label => label is { IsShown: true, Color.A: > 0, Text.Length: > 0 });

    /// <summary>Draws the present frame as the window would.</summary>
    public SKBitmap Draw()
    {
        var bitmap = new SKBitmap(Viewport.Width, Viewport.Height);
        using var canvas = new SKCanvas(bitmap);
        Run.Draw(canvas);
        ThrowFaults();
        return bitmap;
    }

    public void SavePicture(string path)
    {
        using var bitmap = Draw();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
    }
}
