/*
 * Runs one of two commands, for sounds or for voice clips, and returns the exit code: 0 when done,
 * 1 for a failure and 2 for wrong usage.
 */
using System.ComponentModel;
using Yumvale.SoundGenerator;

try
{
    switch (args)
    {
        case ["sounds", var content, .. var names]:
            return WriteSounds(content, names);
        case ["voices", var content]:
            Console.WriteLine($"{VoiceLines.WriteMissing(content)} voice clips written");
            return 0;
        default:
            Console.Error.WriteLine("Usage: SoundGenerator sounds CONTENT_FOLDER [NAME...] | voices CONTENT_FOLDER");
            return 2;
    }
}
catch (Win32Exception)
{
    // Process.Start throws Win32Exception when it cannot find the program, so this case is told
    // apart from a failed write.
    Console.Error.WriteLine("oggenc was not found: install the Vorbis tools.");
    return 1;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static int WriteSounds(string content, string[] names)
{
    // Names are checked before anything is rendered, so one unknown name means that no file is
    // written.
    if (names.Except(Recipe.All.Select(recipe => recipe.Name)).FirstOrDefault() is { } unknown)
    {
        Console.Error.WriteLine($"There is no recipe for {unknown}.");
        return 1;
    }

    // An empty list of names selects every recipe.
    var recipes = Recipe.All.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)).ToList();
    foreach (var recipe in recipes)
    {
        OggFile.Write(Path.Combine(content, "sounds", recipe.Name + ".ogg"), recipe.Render(), "--quality=3");
    }

    Console.WriteLine($"{recipes.Count} sounds written");
    return 0;
}
