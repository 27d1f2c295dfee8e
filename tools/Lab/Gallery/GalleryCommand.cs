/*
 * Provides the gallery command, which finds the exhibits by reflection and runs them in parallel.
 * Each exhibit fills an album of its own, so the lists inside are not shared between threads, and
 * the albums are put together for the report at the end.
 */
using System.CommandLine;

namespace Vyx.Lab.Gallery;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the exhibits whose name holds this text." };
        var command = new Command("gallery", "Writes a PNG of every screen, popup and sheet of art, and checks their labels.")
        {
            folder,
            only,
        };
        // Without --only the text is empty, which every name contains, so all exhibits run. Case
        // is ignored: "hero" finds HeroExhibit.
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        folder.Create();
        var albums = typeof(IExhibit).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibit)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .AsParallel()
            .Select(type => Fill(new Album(folder.FullName), (IExhibit)Activator.CreateInstance(type)!))
            .ToList();

        var faults = albums.SelectMany(album => album.Faults).ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"pictures: {albums.Sum(album => album.Pictures.Count)}");
        Console.WriteLine($"faults: {faults.Count}");
        // A label fault or a failed exhibit makes the exit code 1, so a script can tell.
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// An exhibit that throws is recorded as a fault in its album. The others carry on, and
    /// pictures it had already entered still count.
    /// </summary>
    private static Album Fill(Album album, IExhibit exhibit)
    {
        try
        {
            exhibit.Show(album);
        }
        catch (Exception exception)
        {
            album.Faults.Add($"{exhibit.GetType().Name}: {exception}");
        }

        return album;
    }
}
