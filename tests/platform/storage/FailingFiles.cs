/*
 * Puts a countdown in front of a store in memory, so that a test can break off a series of file
 * operations at any point and then look at what Disk holds.
 */
namespace Kelvarrin.Tests;

/// <summary>A folder whose disk refuses one chosen operation; a refused write leaves half a file behind.</summary>
public sealed class FailingFiles : IFiles
{
    private int operationsLeft = -1;

    public MemoryFiles Disk { get; } = new();

    /// <summary>
    /// FailAfter(2) lets two operations through and refuses the third. The counter is then below
    /// zero, so later operations succeed again.
    /// </summary>
    public void FailAfter(int operations) => operationsLeft = operations;

    public byte[]? Read(string name)
    {
        Count();
        return Disk.Read(name);
    }

    public void Write(string name, byte[] content)
    {
        // The half is written before the count, so a refusal leaves it in place of the former
        // content.
        Disk.Write(name, content[..(content.Length / 2)]);
        Count();
        Disk.Write(name, content);
    }

    public void Rename(string from, string to)
    {
        Count();
        Disk.Rename(from, to);
    }

    public void Delete(string name)
    {
        Count();
        Disk.Delete(name);
    }

    private void Count()
    {
        if (operationsLeft-- == 0)
        {
            throw new IOException("The disk refused.");
        }
    }
}
