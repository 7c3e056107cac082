namespace Kelvarrin.Scenes;

/// <summary>A mistake in a content file, with the file and the key at which a designer will find it.</summary>
public sealed class ContentException(string file, string key, string problem) : Exception($"{file}: {key}: {problem}")
{
    public string File => file;

    public string Key => key;

    public string Problem => problem;
}
