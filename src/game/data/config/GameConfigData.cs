namespace com.quillmoor;

/// <summary>The game configuration: the keys to the save file and to the scene tables.</summary>
public sealed class GameConfigData
{
    public string game_SecretIV = "";
    public string game_SecretKey = "";

    /// <summary>Both the header IV and the checker record's password.</summary>
    public string game_HeaderSecretKey = "";

    /// <summary>The scene-index table's password base, under the mission key and root IV.</summary>
    public string game_ScenePassKey = "";

    /// <summary>The scene-texture table's password base, under the texture key and root IV.</summary>
    public string game_ScenesTexPassKey = "";
}
