namespace Playtest;

/// <summary>Lays the game's models, motions and sounds out to be judged side by side.</summary>
public static class Gallery
{
    private static readonly (string Name, Action<string> Write)[] Collections =
    [
        ("people", PeopleGallery.Write),
        ("weapons", WeaponGallery.Write),
        ("effects", EffectGallery.Write),
        ("sounds", SoundGallery.Write),
    ];

    public static void Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("shots")).FullName;
        var only = arguments.Text("only");
        var chosen = Array.FindAll(Collections, collection => only is null || collection.Name == only);
        if (chosen.Length == 0)
        {
            throw new UsageException($"The collections are {string.Join(", ", Collections.Select(collection => collection.Name))}.");
        }

        // More frames a motion make a finer strip of it, to look at one move frame by frame.
        WeaponGallery.Frames = arguments.Number("frames", WeaponGallery.Frames);
        Array.ForEach(chosen, collection => collection.Write(folder));
    }
}
