/*
 * Runs the bake from the command line and turns its outcome into an exit code: 0 for success, 1
 * for a failure, 2 for arguments that it does not know. Without arguments it bakes and checks,
 * unless a receipt shows that nothing needs doing. With "sheets" it writes pictures for people to
 * look at, and adds the effects film when the effects are among them.
 */
using Kelvarrin.Bake;

const string Usage = """
    bake                     turns content/ into artifacts/baked/, and checks that the game finds there all that it asks for
    bake sheets DIR [AREA]   bakes, then writes contact sheets of every area, or of one, into DIR
    """;

try
{
    var sources = Sources.Find();
    switch (args)
    {
        case []:
            BakeAndCheck(sources);
            return 0;
        case ["sheets", var folder]:
            new Bakery(sources).WriteSheets(Steps.All, folder);
            WriteFilm(sources, folder);
            return 0;
        // An area that no step has falls through to the default case, which lists the valid ones.
        case ["sheets", var folder, var area] when Steps.All.Any(step => step.Area == area):
            new Bakery(sources).WriteSheets([.. Steps.All.Where(step => step.Area == area)], folder);
            if (area == "effects")
            {
                WriteFilm(sources, folder);
            }

            return 0;
        default:
            Console.Error.WriteLine($"{Usage}\nAreas: {string.Join(", ", Steps.All.Select(step => step.Area).Distinct())}");
            return 2;
    }
}
catch (Exception failure)
{
    // In the form that MSBuild and editors show as build errors.
    foreach (var e in failure is AggregateException many ? many.Flatten().InnerExceptions : [failure])
    {
        // A content mistake names its own file, so an editor can lead there. Other failures print
        // the inner exception in full, stack included.
        Console.Error.WriteLine(e is ContentException mistake
            ? $"{mistake.File} : error BAKE1: {mistake.Key}: {mistake.Problem}"
            : $"bake : error BAKE2: {e.Message}\n{e.InnerException ?? e}");
    }

    return 1;
}

// The receipt is written last, so a bake or check that throws leaves none and the next run does
// the work again. The same holds after the warning, which still ends with exit code 0.
static void BakeAndCheck(Sources sources)
{
    var receipt = new Receipt(sources);
    if (receipt.IsCurrent())
    {
        return;
    }

    new Bakery(sources).Bake(Steps.All);
    NameCheck.Run(sources);

    // A game that throws must still build, or nobody could debug it.
    if (Faults.Escaped.Count > 0)
    {
        Console.Error.WriteLine("bake : warning BAKE3: The game failed in its rehearsal, so some of its names went unchecked.");
        return;
    }

    receipt.Write();
}

// The effects as the game plays them, which needs the whole bake.
static void WriteFilm(Sources sources, string folder)
{
    new Bakery(sources).Bake(Steps.All);
    var baked = BakedFolder.Of(sources);
    // Held until the method returns, so the baked folder stays locked while the film is drawn from
    // it.
    using var turn = baked.Lock();
    string path = Path.Combine(folder, "effects-film.png");
    File.WriteAllBytes(path, Pixels.From(EffectFilm.Of(Assets.FromFolder(baked.Folder))).ToPng());
    Console.WriteLine(path);
}
