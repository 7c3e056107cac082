using System.Reflection;

namespace Kelvarrin.Bake;

/// <summary>Remembers the last bake that passed all its checks, so that a build in which nothing has changed need not plan one.</summary>
public sealed class Receipt(Sources sources)
{
    private static readonly Assembly[] Code =
        [typeof(Engine).Assembly, typeof(com.quillmoor.SV).Assembly, typeof(KelvarrinGame).Assembly, typeof(Receipt).Assembly];

    private readonly BakedFolder baked = BakedFolder.Of(sources);

    // Taken before the bake, so that a file which is edited meanwhile is not counted as baked.
    private readonly string inputs = Fingerprint.Of(
    [
        .. Code.Select(assembly => assembly.ManifestModule.ModuleVersionId.ToByteArray()),
        .. Sources.Typefaces.Select(name => File.ReadAllBytes(Sources.Font(name))),
        .. sources.Files("content").SelectMany(path => new[] { path, sources.Text(path) }),
    ]);

    private string ReceiptFile => baked.Folder + ".receipt";

    public bool IsCurrent()
    {
        using var turn = baked.Lock();
        return File.Exists(ReceiptFile) && File.ReadAllText(ReceiptFile) == baked.Stamp(inputs);
    }

    public void Write()
    {
        using var turn = baked.Lock();
        File.WriteAllText(ReceiptFile, baked.Stamp(inputs));
    }
}
