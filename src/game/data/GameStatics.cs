namespace com.quillmoor;

/// <summary>Forgets what the last game left in static fields, so that one process can play many games in turn.</summary>
public static class GameStatics
{
    public static void Reset()
    {
        BuildSettings.Reset();
        KeyStoreUtility.Reset();
        DataTables.Load([]);
    }
}
