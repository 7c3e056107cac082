using System.CommandLine;

namespace Kelvarrin.Playtest;

/// <summary>The command line of the playtest tool. Every <see cref="Verb"/> of this assembly is on it.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Plays Kelvarrin without a person.") { Verb.Seed, Verb.Show };
        var verbs = typeof(Verb).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Verb)) && !type.IsAbstract);
        foreach (var verb in verbs.OrderBy(type => type.Name))
        {
            root.Add((Verb)Activator.CreateInstance(verb)!);
        }

        return root.Parse(args).Invoke();
    }
}
