namespace com.quillmoor;

/// <summary>The names and tags of the encrypted configuration resources.</summary>
public static class ConfigFiles
{
    public const string Root = "ConfigData/rationaleConfig.bytes";
    public const string RootTag = "rationale_ConfigDataObject";
    public const string Game = "ConfigData/gameConfig.bytes";
    public const string GameTag = "game_ConfigDataObject";
    public const string DataTables = "ConfigData/dataTables.bytes";

    // In both tables a scene's tag is the digest text of its name, and its password the table's base followed by the name.
    public const string SceneIndexes = "ConfigData/missionConfig.bytes";
    public const string SceneTextures = "ConfigData/sceneConfig.bytes";
}
