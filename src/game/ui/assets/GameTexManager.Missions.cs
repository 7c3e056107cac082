/*
 * loadSceneTextures reads a mission's table and loads one row a frame, either as a background kept
 * by key or as a texture handed to a sprite atlas. loadBGTexture serves the backgrounds until
 * cleanUpLoadedData releases both kinds and empties the dictionaries. Both loading and cleaning
 * are iterators, so they do nothing until they are run.
 */
namespace com.quillmoor;

// A mission's pictures, one to a frame so that the loading bar keeps moving.
public sealed partial class GameTexManager
{
    private const string SpriteCollectionRow = "1";

    private readonly OrderedDictionary<string, Texture> _loadedDataDict = [];
    private readonly OrderedDictionary<string, TexData> loadedAtlases = [];

    /// <summary>
    /// Null for a key that was not loaded, or after the cleanup.
    /// </summary>
    public Texture? loadBGTexture(string _tKey) => _loadedDataDict.GetValueOrDefault(_tKey);

    public IEnumerator<Wait> loadSceneTextures(string _mission2Load)
    {
        GameLevelDataManager.GLvlData_Manager.LoadSceneAssets = false;
        var rows = RowsOf(_mission2Load);
        for (var row = 0; row < rows.GetLength(0); row++)
        {
            // Columns are key, path and kind; a kind of "1" means a sprite collection, and
            // anything else a background.
            var (key, path, kind) = (rows[row, 0], rows[row, 1], rows[row, 2]);
            if (kind == SpriteCollectionRow)
            {
                LoadAtlas(key, path);
            }
            else
            {
                LoadBackground(key, path);
            }

            yield return Wait.EndOfFrame;
        }
    }

    public IEnumerator<Wait> cleanUpLoadedData()
    {
        // The dictionary keeps insertion order, so the latest additions go first, one a frame to
        // spread the work.
        foreach (var texture in _loadedDataDict.Values.Reverse())
        {
            texture.Release();
            yield return Wait.EndOfFrame;
        }

        foreach (var loaded in loadedAtlases.Values.Reverse())
        {
            loaded.Collection.Release();
            yield return Wait.EndOfFrame;
        }

        _loadedDataDict.Clear();
        loadedAtlases.Clear();
        yield return Wait.PhysicsStep;
    }

    private string[,] RowsOf(string mission)
    {
        try
        {
            var password = GameConfigManager.GCM_Script.game_ScenesTexConfigPass + mission;
            return SaveFile.LoadResource<string[,]>(ConfigFiles.SceneTextures, password, GetSHA1HashData(mission));
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, $"The pictures of \"{mission}\" cannot be found");
            // With no rows the loop in loadSceneTextures ends at once, so the mission goes on
            // without pictures.
            return new string[0, 0];
        }
    }

    private void LoadBackground(string key, string path)
    {
        // _path2Tex turns an IOException into null, so an unreadable background is only logged.
        if (_path2Tex(path) is { } texture)
        {
            _loadedDataDict[key] = texture;
        }
        else
        {
            Debug_Logger.Log($"{key}<<<=======================TTTTEx Failed");
        }
    }

    /// <summary>
    /// A missing atlas or a null texture is only logged; an exception quits the game.
    /// </summary>
    private void LoadAtlas(string name, string path)
    {
        try
        {
            // The atlas is looked up first, so no texture is loaded without an atlas to take it.
            if (Sprites.FindAtlas(name) is not { } atlas)
            {
                Debug_Logger.Log($"{name}<<<=======================SCCCCCC TEx Failed");
            }
            else if (Texture.Load(path) is not { } texture)
            {
                Debug_Logger.Log($"{path}<<<======================= TEX Loading Failed");
            }
            else
            {
                atlas.Use(texture);
                loadedAtlases[name] = new TexData(texture, atlas);
            }
        }
        catch (Exception e)
        {
            // A battle against ships that cannot be seen is no battle.
            Debug_Logger.Caught(e, $"Error while loading...............{path}");
            App.Quit();
        }
    }
}
