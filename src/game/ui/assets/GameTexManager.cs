/*
 * At start, loads each entry of UITexData, one a frame, in the version that suits the screen's
 * aspect, and lets the entry's atlas draw from it. On destruction the atlases get their earlier
 * textures back and the loaded ones are released. UITextureLoader reads the pictures only once, so
 * it must be created after they are loaded.
 */
namespace com.quillmoor;

/// <summary>Keeps the large pictures: the menus' two for good, and a mission's from its loading until it is left.</summary>
public sealed partial class GameTexManager : Component
{
    public const float WideAspect = 1.5f;
    private const float NotchedAspect = 2.1f;

    /// <summary>The main background, then the main foreground.</summary>
    public List<collectionInfoDetails> UITexData = [];

    /// <summary>
    /// Zero until OnStarted, so isXtraWide is false before then.
    /// </summary>
    private float _AR;

    public static GameTexManager GATXManager { get; private set; } = null!;

    public bool initialLoadingDone { get; private set; }

    public bool isXtraWide => _AR >= WideAspect;

    /// <summary>
    /// Setting true forces a notch, but setting false cannot deny one: an aspect of 2.2 still reads
    /// true.
    /// </summary>
    public bool isNotchDetectedOnDevice { get => field || _AR >= NotchedAspect; set; }

    public Texture? textureMain_BG => UITexData.ElementAtOrDefault(0)?.collectionTex;

    public Texture? textureMain_FG => UITexData.ElementAtOrDefault(1)?.collectionTex;

    public string GetSHA1HashData(string text) => text.GetSHA1HashData();

    protected override void OnCreated()
    {
        GATXManager = this;
        Stage.Keep(Owner);
    }

    protected override void OnStarted()
    {
        _AR = Screen.Aspect;
        Run(LoadMenuTextures());
    }

    protected override void OnDestroyed()
    {
        foreach (var entry in UITexData)
        {
            if (entry.mainTex is { } earlier)
            {
                // Put back before the release below, so that the atlas no longer draws from the
                // released texture.
                entry.TexMaterial?.Use(earlier);
            }

            entry.collectionTex?.Release();
        }
    }

    private static Texture? _path2Tex(string path)
    {
        try
        {
            var texture = Texture.Load(path);
            texture?.WarmUp();
            return texture;
        }
        catch (IOException e)
        {
            Debug_Logger.Caught(e, $"Couldn't find texture {path}");
            return null;
        }
    }

    private IEnumerator<Wait> LoadMenuTextures()
    {
        foreach (var entry in UITexData)
        {
            if (_path2Tex(entry.fetchPath4Device(_AR)) is { } texture)
            {
                // The earlier texture must be saved before Use replaces it.
                entry.mainTex = entry.TexMaterial?.Texture;
                entry.TexMaterial?.Use(texture);
                entry.collectionTex = texture;
            }

            yield return Wait.EndOfFrame;
        }

        // Set even if a picture failed, so it means that loading has ended, not that both pictures
        // exist.
        initialLoadingDone = true;
    }
}
