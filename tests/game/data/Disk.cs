namespace Kelvarrin.Tests;

/// <summary>A data folder in memory that refuses whatever a test tells it to. A refused write leaves half a file behind.</summary>
internal sealed class Disk : IFiles
{
    public enum Operation
    {
        Read,
        Write,
        Rename,
        Delete,
    }

    public MemoryFiles Content { get; } = new();

    /// <summary>How many operations have been asked for, refused or not.</summary>
    public int Operations { get; private set; }

    /// <summary>Every operation asked for, refused or not, with the file it was asked of (for a rename, the file renamed).</summary>
    public List<(Operation Operation, string Name)> Asked { get; } = [];

    public Func<Operation, bool> Refuses { get; set; } = _ => false;

    public IEnumerable<byte[]> KeptCopies => Content.Names.Where(name => name.Contains(".damaged")).Select(name => Content.Read(name)!);

    public void Recover() => Refuses = _ => false;

    /// <summary>The files as a crash at this moment would leave them.</summary>
    public Disk Copy()
    {
        var copy = new Disk();
        foreach (var name in Content.Names)
        {
            copy.Content.Write(name, Content.Read(name)!);
        }

        return copy;
    }

    public byte[]? Read(string name)
    {
        Ask(Operation.Read, name);
        return Content.Read(name);
    }

    public void Write(string name, byte[] content)
    {
        Content.Write(name, content[..(content.Length / 2)]);
        Ask(Operation.Write, name);
        Content.Write(name, content);
    }

    public void Rename(string from, string to)
    {
        Ask(Operation.Rename, from);
        Content.Rename(from, to);
    }

    public void Delete(string name)
    {
        Ask(Operation.Delete, name);
        Content.Delete(name);
    }

    private void Ask(Operation operation, string name)
    {
        Operations++;
        Asked.Add((operation, name));
        if (Refuses(operation))
        {
            throw new IOException("The disk refused.");
        }
    }
}
