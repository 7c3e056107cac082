/*
 * Checks how lines written during a playtest trial are held back, counted and shown. The console
 * is swapped for two string writers, GameLines is installed over them, and four trials then end in
 * different ways: passed, failed, thrown and failed by a caught fault. Afterwards the error text
 * and the last printed line are examined.
 */
using System.Text.Json.Nodes;

namespace Kelvarrin.Tests;

public sealed class GameLinesTests
{
    [Fact]
    public void What_the_game_writes_is_counted_and_shown_only_for_a_trial_that_fails()
    {
        var (heard, printed) = (new StringWriter(), new StringWriter());
        var (realError, realOutput) = (Console.Error, Console.Out);
        // This must come before GameLines.Install, so that whatever it lets through lands in the
        // writer.
        Console.SetError(heard);
        Console.SetOut(printed);
        try
        {
            var report = new Report();
            using (GameLines.Install())
            {
                report.Trial("a good one", () =>
                {
                    Console.Error.WriteLine("said in a good one");
                    GameLines.Aside("noted in a good one");
                });
                report.Trial("a bad one", () =>
                {
                    GameLines.Aside("noted in a bad one");
                    // Two lines, although the second has no line end; the aside above is shown but
                    // not counted.
                    Console.Error.Write("said in a bad one\nand more");
                    report.Fail("The bad one failed.");
                });
                Assert.Throws<PlaytestFailure>(() => report.Trial("a broken one", () =>
                {
                    Console.Error.WriteLine("said in a broken one");
                    throw new PlaytestFailure("Broken.");
                }));
                // The trial itself returns normally; the fault handed to the report is what makes
                // it fail.
                report.Trial("one that the game carried on from", failsOnCaught: true, trial: () =>
                {
                    Console.Error.WriteLine("said before it was caught");
                    report.Add([], [new Fault("here", new IOException("The disk refused."))]);
                });
                report.Print();
            }

            var shown = heard.ToString();
            Assert.DoesNotContain("in a good one", shown);
            Assert.Contains("What was written in a bad one, 2 lines of it by the game:", shown);
            Assert.Contains("The game wrote 1 lines in a broken one:", shown);
            Assert.Contains("noted in a bad one\nsaid in a bad one\nand more\n", shown.ReplaceLineEndings("\n"));
            Assert.Contains("said in a broken one", shown);
            Assert.Contains("said before it was caught", shown);

            // The report ends with one line of JSON; without TrimEnd the last piece would be
            // empty.
            var last = JsonNode.Parse(printed.ToString().TrimEnd().Split('\n')[^1])!;
            // 1 from the good trial, 2 from the bad, 1 from the broken and 1 from the caught one.
            Assert.Equal(5, (int)last[Report.GameLinesField]!);
        }
        finally
        {
            // The console belongs to the whole process, so it is restored even when an assertion
            // throws.
            Console.SetError(realError);
            Console.SetOut(realOutput);
        }
    }
}
