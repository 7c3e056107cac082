namespace Kelvarrin.Platform.Storage;

/// <summary>The crash-safe ways of changing a file.</summary>
public static class Files
{
    /// <summary>Whenever the process dies, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(this IFiles files, string name, byte[] content)
    {
        var draft = DraftOf(name);
        files.Write(draft, content);
        files.Rename(draft, name);
    }

    /// <summary>The name of the copy that holds what a file held before its last <see cref="ReplaceKeepingPrevious"/>.</summary>
    public static string PreviousOf(string name) => name + ".previous";

    /// <summary>The name under which a write of the file is made whole before it takes the file's place.</summary>
    public static string DraftOf(string name) => name + ".tmp";

    /// <summary>
    /// As <see cref="Replace"/>, and what the file held until now becomes its previous copy, unless <paramref name="isLatestWhole"/>
    /// says that it is not worth keeping. A death between the two renames leaves the previous copy and the draft: the next start
    /// opens the previous copy if it is whole, or else the draft if that is, as <see cref="SaveFile.TakePreviousUnlessWhole"/> does.
    /// </summary>
    public static void ReplaceKeepingPrevious(this IFiles files, string name, byte[] content, bool isLatestWhole)
    {
        var draft = DraftOf(name);
        files.Write(draft, content);
        if (isLatestWhole)
        {
            files.Rename(name, PreviousOf(name));
        }

        files.Rename(draft, name);
    }

    /// <summary>
    /// The latest content of a file that keeps a previous copy. The previous copy stands in for a missing file only while the draft
    /// of the write that moved it aside is still there, so that a file that was deleted on purpose stays deleted.
    /// </summary>
    public static byte[]? ReadLatest(this IFiles files, string name) =>
        files.Read(name) ?? (files.Read(DraftOf(name)) is null ? null : files.Read(PreviousOf(name)));

    /// <summary>Copies a file to "NAME.damaged" (then "-2", "-3"...), so that starting afresh destroys nothing.</summary>
    public static void KeepDamagedCopy(this IFiles files, string name) =>
        files.KeepCopy(name, $"{name}.damaged", copy => $"{name} could not be used; a copy is kept as {copy}.");

    /// <summary>
    /// Copies a whole file that no write to come will keep to "NAME.kept" (then "-2", "-3"...), and says why, where it is kept
    /// and how to bring it back as <paramref name="save"/>.
    /// </summary>
    public static void KeepWholeCopy(this IFiles files, string name, string save, string why) => files.KeepCopy(
        name, $"{name}.kept", copy => $"{why}; {name} is kept as {copy}, and renaming that to {save} brings it back.");

    // No write replaces the copy: each is made under a name of its own, unless one of them already holds the same content.
    private static void KeepCopy(this IFiles files, string name, string firstName, Func<string, string> saying)
    {
        if (files.Read(name) is not { } content)
        {
            return;
        }

        for (var number = 1; ; number++)
        {
            var copyName = number == 1 ? firstName : $"{firstName}-{number}";
            var earlierCopy = files.Read(copyName);
            if (earlierCopy is null)
            {
                files.Replace(copyName, content);
                Console.Error.WriteLine(saying(copyName));
                return;
            }

            if (earlierCopy.AsSpan().SequenceEqual(content))
            {
                return;
            }
        }
    }
}
