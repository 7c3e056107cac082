namespace Kelvarrin.Playtest;

/// <summary>
/// The writes that were made of each save file, in order. A copy of a file on disk is whole when it is one of them byte for byte,
/// and it is kept when what opens after a start and its writes is that write or a later one, or when its bytes are still in the
/// folder under any name.
/// </summary>
internal sealed class WholeCopies(IReadOnlyDictionary<string, List<byte[]>> writes)
{
    /// <summary>The number of the last write of the file, counted from 0.</summary>
    public int LastOf(string file) => writes[file].Count - 1;

    /// <summary>The whole copies in <paramref name="before"/> that <paramref name="after"/> no longer keeps, named as they were.</summary>
    /// <param name="opened">The number of the write of each file that opens after, counted from 0, or -1 if none of them does.</param>
    public List<string> Lost(MemoryFiles before, MemoryFiles after, Func<string, int> opened)
    {
        var left = after.Names.Select(name => after.Read(name)!).ToList();
        return
        [
            .. from copy in Whole(before)
            where copy.Write > opened(copy.File) && !left.Any(content => content.AsSpan().SequenceEqual(copy.Content))
            select $"{copy.Name} (write {copy.Write + 1} of {writes[copy.File].Count})",
        ];
    }

    // The file and its previous copy; and the draft of a write only where the file is missing, for beside the file it is a write
    // that never took effect.
    private IEnumerable<(string Name, string File, int Write, byte[] Content)> Whole(MemoryFiles folder) =>
        from file in writes.Keys
        from name in folder.Read(file) is null ? [file, file + ".previous", file + ".tmp"] : new[] { file, file + ".previous" }
        let content = folder.Read(name)
        where content is not null
        let write = writes[file].FindLastIndex(each => each.AsSpan().SequenceEqual(content))
        where write >= 0
        select (name, file, write, content);
}
