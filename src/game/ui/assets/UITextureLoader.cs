namespace com.quillmoor;

/// <summary>Shows the menus' main background or foreground in its object's image.</summary>
public sealed class UITextureLoader : Component
{
    public LoadType curType;

    /// <summary>Which of the two pictures is shown.</summary>
    public enum LoadType
    {
        BG,
        FG,
    }

    protected override void OnCreated()
    {
        var textures = GameTexManager.GATXManager;
        Owner.Require<Image>().Texture = curType == LoadType.FG ? textures.textureMain_FG : textures.textureMain_BG;
    }
}
