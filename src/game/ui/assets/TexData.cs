namespace com.quillmoor;

/// <summary>A sprite collection and the texture that was loaded for it.</summary>
public sealed record TexData(Texture collectionTex, Atlas Collection);
