namespace Kelvarrin.Platform.Storage;

/// <summary>The crash-safe ways of changing a file.</summary>
public static class Files
{
    /// <summary>Whenever the process dies, the file holds either all of its old content or all of the new.</summary>
    public static void Replace(this IFiles files, string name, byte[] content)
    {
        var draft = name + ".tmp";
        files.Write(draft, content);
        files.Rename(draft, name);
    }

    /// <summary>The name of the copy that holds what a file held before its last <see cref="ReplaceKeepingPrevious"/>.</summary>
    public static string PreviousOf(string name) => name + ".previous";

    /// <summary>
    /// As <see cref="Replace"/>, and what the file held until now becomes its previous copy, unless <paramref name="isLatestWhole"/>
    /// says that it is not worth keeping. A death between the two renames leaves the previous copy alone, which the readers take.
    /// </summary>
    public static void ReplaceKeepingPrevious(this IFiles files, string name, byte[] content, bool isLatestWhole)
    {
        var draft = name + ".tmp";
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
        files.Read(name) ?? (files.Read(name + ".tmp") is null ? null : files.Read(PreviousOf(name)));

    /// <summary>Whether a <see cref="ReplaceKeepingPrevious"/> was cut short after it had moved the file aside.</summary>
    public static bool IsBetweenRenames(this IFiles files, string name) =>
        files.Read(name) is null && files.Read(name + ".tmp") is not null;

    /// <summary>Copies a file to "NAME.damaged" (then "-2", "-3"...), so that starting afresh destroys nothing.</summary>
    public static void KeepDamagedCopy(this IFiles files, string name)
    {
        if (files.Read(name) is not { } content)
        {
            return;
        }

        for (var number = 1; ; number++)
        {
            var copyName = number == 1 ? $"{name}.damaged" : $"{name}.damaged-{number}";
            var earlierCopy = files.Read(copyName);
            if (earlierCopy is null)
            {
                files.Replace(copyName, content);
                Console.Error.WriteLine($"{name} could not be used; a copy is kept as {copyName}.");
                return;
            }

            if (earlierCopy.AsSpan().SequenceEqual(content))
            {
                return;
            }
        }
    }
}
