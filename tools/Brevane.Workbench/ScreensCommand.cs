/*
 * Takes each gallery shot whose name passes the filter once per language, and saves it in the
 * chosen folder as name.language.png. Create reads the command line and Run does the drawing.
 */
using System.CommandLine;

namespace Brevane.Workbench;

/// <summary><c>workbench screens</c>: draws the gallery to PNG files.</summary>
internal static class ScreensCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Draws only the screens whose names contain this." };
        var width = new Option<int>("--width") { Description = "In pixels.", DefaultValueFactory = _ => 540 };

        var command = new Command("screens", "Draws every screen in English and Russian.") { folder, only, width };
        // Without the filter option the text is empty, and since every name contains the empty
        // string, all shots are drawn.
        command.SetAction(line => Run(line.GetRequiredValue(folder), line.GetValue(only) ?? "", line.GetValue(width)));
        return command;
    }

    private static void Run(DirectoryInfo folder, string only, int width)
    {
        folder.Create();
        foreach (var shot in Gallery.All.Where(shot => shot.Name.Contains(only, StringComparison.OrdinalIgnoreCase)))
        {
            foreach (var language in Gallery.Languages)
            {
                shot.Take(language, game =>
                {
                    // The window is resized before the picture is saved. Its height is twice its
                    // width: 540 gives 540 by 1080.
                    Viewport.Resize(width, 2 * width);
                    game.SavePicture(Path.Combine(folder.FullName, $"{shot.Name}.{language}.png"));
                });
            }

            Console.WriteLine(shot.Name);
        }
    }
}
