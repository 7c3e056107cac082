namespace com.quillmoor;

/// <summary>Where the exchange with the tweak spreadsheet stands.</summary>
public enum GDocState
{
    None,
    lvlInfoFetched,
    versionInfoFetched,
    dataSaved2PlayerFile,
    QueryingVersionTable,
    QueryingLevelDataTable,
    hashCheckFailed4DataTable,
}

/// <summary>How the last request to the spreadsheet went.</summary>
public enum RequestStatus
{
    None,
    Processing,
    Failed,
    Success,
}
