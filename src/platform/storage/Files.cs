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
