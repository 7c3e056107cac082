namespace Kelvarrin.Playtest;

/// <summary>
/// A data folder in memory whose disk refuses the operations that it is told to: one of them, or one and all that follow until it
/// recovers. A refused write leaves half a file behind. Every operation that was asked for is listed, refused or not.
/// </summary>
internal sealed class RefusingFiles(MemoryFiles content) : IFiles
{
    private readonly List<string> asked = [];
    private (int First, int End) refused;

    public MemoryFiles Content => content;

    /// <summary>Each operation asked for so far, as "read NAME", "rename FROM to TO"...</summary>
    public IReadOnlyList<string> Asked => asked;

    /// <summary>Refuses the operation of this number, counted from 0 since the folder was made; and all after it, if so told.</summary>
    public void Refuse(int operation, bool andAllAfter) => refused = (operation, andAllAfter ? int.MaxValue : operation + 1);

    public void Recover() => refused = default;

    public byte[]? Read(string name)
    {
        Ask($"read {name}");
        return content.Read(name);
    }

    public void Write(string name, byte[] bytes)
    {
        content.Write(name, bytes[..(bytes.Length / 2)]);
        Ask($"write {name}");
        content.Write(name, bytes);
    }

    public void Rename(string from, string to)
    {
        Ask($"rename {from} to {to}");
        content.Rename(from, to);
    }

    public void Delete(string name)
    {
        Ask($"delete {name}");
        content.Delete(name);
    }

    private void Ask(string operation)
    {
        asked.Add(operation);
        if (asked.Count - 1 >= refused.First && asked.Count - 1 < refused.End)
        {
            throw new IOException("The disk refused.");
        }
    }
}
