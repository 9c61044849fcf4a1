/*
 * Maps the first argument to a verb, hands the remaining ones to its run and turns the outcome
 * into the exit code: 0 when the run returns, 2 with the usage list for a wrong command line, 1
 * for a failed scenario.
 */
using Playtest;

(string Name, string Usage, Action<Arguments> Run)[] verbs =
[
    ("match", "SCENE [--seed N] [--card-seconds N] [--stand] [--from-menus] [--window [--breakdown]] [--quality NAME] [--shots DIR] [--sound FILE]", Match.Run),
    ("loudness", "SCENE [--seed N] --sound FILE", Loudness.Run),
    ("soak", "GunfightDay|GunfightNight [--seeds N]", Soak.Run),
    ("monkey", "[--seed N] [--minutes M] [--scene SCENE]", Monkey.Run),
    ("churn", "SCENE [--switches N] [--window]", Churn.Run),
    ("tour", "--shots DIR [--only LEG] [--language Russian] [--size WxH]", Tour.Run),
    ("gallery", "--shots DIR [--only COLLECTION] [--frames N]", Gallery.Run),
    ("walk", "[--seed N] [--seconds S] [--window]", Walk.Run),
    ("kills", "[--rounds N] [--seed N] [--build FOLDER], on an X display", Kills.Run),
    ("film", "--out src/Content/Data/Videos/Marrowvane.mp4", PromotionFilm.Run),
];

try
{
    // The entries are value tuples, so a missing or unknown name finds the default one, whose Run
    // is null, and ends as a usage error.
    var run = Array.Find(verbs, verb => verb.Name == args.FirstOrDefault()).Run ?? throw new UsageException("Name a verb.");
    run(new(args[1..]));
    return 0;
}
catch (UsageException error)
{
    Console.Error.WriteLine(error.Message);
    Array.ForEach(verbs, verb => Console.Error.WriteLine($"  Playtest {verb.Name} {verb.Usage}"));
    return 2;
}
catch (ScenarioFailure failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
