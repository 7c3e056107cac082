namespace com.quillmoor;

/// <summary>One of the menus' large pictures, in its versions for wide and for squarer screens.</summary>
public sealed class collectionInfoDetails
{
    private const int ShortestPath = 6;

    public string aName = "";
    public string path2TabTexture = "";
    public string path2PhoneTexture = "";

    /// <summary>An atlas that is to draw from the loaded picture, if any.</summary>
    public Atlas? TexMaterial;

    /// <summary>What <see cref="TexMaterial"/> drew from before.</summary>
    public Texture? mainTex { get; set; }

    public Texture? collectionTex { get; set; }

    public string fetchPath4Device(float _aRatio) =>
        _aRatio >= GameTexManager.WideAspect && path2PhoneTexture.Length >= ShortestPath ? path2PhoneTexture : path2TabTexture;
}
