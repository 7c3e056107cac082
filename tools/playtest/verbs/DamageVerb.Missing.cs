namespace Kelvarrin.Playtest;

// A save file that is missing: removed by a person or a tool, or moved aside by a write that was cut between its renames.
internal sealed partial class DamageVerb
{
    /// <summary>Which write of the file under trial a start opens.</summary>
    private enum Opening
    {
        Last,
        Before,

        /// <summary>Neither: the file is begun afresh, as if it and its copies had never been.</summary>
        Afresh,
        Other,
    }

    /// <summary>
    /// The folder after the last write of the file, with the file removed and its previous copy (the write before) whole, or
    /// damaged at each of the places where the other trials damage it; and each of those again with the draft that the last write
    /// leaves when it is cut between its renames. A removed file is begun afresh. Of a cut write, the write before opens if its
    /// copy is whole, and else the draft, the newest whole write.
    /// </summary>
    private static IEnumerable<(string What, MemoryFiles Folder, Opening Opens)> Removals(
        string file, MemoryFiles last, byte[] lastWrite, int sample)
    {
        var previous = last.Read(file + ".previous")!;
        var copies = Damages(previous, sample).Prepend(("whole", previous)).ToList();
        foreach (var isCut in new[] { false, true })
        {
            foreach (var (what, copy) in copies)
            {
                var folder = Copy(last, file + ".previous", copy);
                folder.Delete(file);
                if (isCut)
                {
                    folder.Write(file + ".tmp", lastWrite);
                }

                var isWhole = ReferenceEquals(copy, previous);
                var how = isCut ? "moved aside by a write cut between its renames" : "removed";
                yield return ($"{file} {how}, {file}.previous {(isWhole ? "whole" : what)}", folder,
                    !isCut ? Opening.Afresh : isWhole ? Opening.Before : Opening.Last);
            }
        }
    }

    /// <summary>
    /// The records as a start finds them, and as one after a start that changed the save, with no copy of the file at all.
    /// </summary>
    private static Dictionary<string, string>[] Afresh(MemoryFiles last, string file, PlaythroughOptions options)
    {
        var bare = Copy(last);
        Array.ForEach([file, file + ".previous", file + ".tmp"], bare.Delete);
        return [Reopen(Copy(bare), options), Reopen(Touched(Copy(bare), options), options)];
    }

    private static Opening OpeningOf(
        Dictionary<string, string> found,
        Dictionary<string, string> latest,
        Dictionary<string, string> previous,
        Dictionary<string, string> afresh)
    {
        // A fresh checker holds a key pass drawn anew by each start.
        bool IsAll(Dictionary<string, string> write, bool butChecker = false) =>
            found.All(record => (butChecker && record.Key == "checker") || write[record.Key] == record.Value);
        return IsAll(latest) ? Opening.Last
            : IsAll(previous) ? Opening.Before
            : IsAll(afresh, butChecker: true) ? Opening.Afresh
            : Opening.Other;
    }

    private static Opening OpeningOf(Outcome outcome) => outcome switch
    {
        Outcome.Latest => Opening.Last,
        Outcome.Previous => Opening.Before,
        _ => Opening.Other,
    };

    /// <summary>
    /// The number of the write of each file that opens, or -1 for none, when a trial on the file opens as it does. The settings name
    /// the account, whose file opens and the guest's does not; fresh settings name no player, so the guest's opens instead.
    /// </summary>
    private static Func<string, int> Opened(string trialFile, Opening opens, string profileFile, WholeCopies copies) => file =>
        file == trialFile ? opens switch
        {
            Opening.Last => copies.LastOf(file),
            Opening.Before => copies.LastOf(file) - 1,
            _ => -1,
        }
        : opens == Opening.Afresh && trialFile is SettingsFile ? (file == profileFile ? -1 : copies.LastOf(file))
        : file == profileFile || file is SettingsFile ? copies.LastOf(file) : -1;

    private static string Say(Opening opening) => opening switch
    {
        Opening.Last => "the last write",
        Opening.Before => "the write before the last",
        Opening.Afresh => "a fresh file",
        _ => "neither write nor a fresh file",
    };
}
