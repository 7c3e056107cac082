namespace Kelvarrin.Platform.Services;

/// <summary>Where a spreadsheet is served. With an empty endpoint nothing is ever requested.</summary>
public readonly record struct SpreadsheetSource(string Endpoint, string SpreadsheetId, string Password);

/// <summary>The kind of request that a response answers.</summary>
public enum SpreadsheetQuery
{
    GetTable,
}

/// <summary>Reads tables from a spreadsheet web-app.</summary>
public interface ISpreadsheetClient
{
    /// <summary>Whether a request got through. Raised before its response, whose reader has the last word.</summary>
    event Action<bool>? RequestFinished;

    /// <summary>The query, the names of the tables, and each table's rows as JSON text.</summary>
    event Action<SpreadsheetQuery, IReadOnlyList<string>, IReadOnlyList<string>>? ResponseProcessed;

    void GetTable(SpreadsheetSource source, string table);
}
