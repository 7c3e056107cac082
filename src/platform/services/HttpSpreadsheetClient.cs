namespace Kelvarrin.Platform.Services;

/// <summary>Posts a form (ssid, pass, action, table) to the web-app, which answers with a JSON array of the table's rows.</summary>
public sealed class HttpSpreadsheetClient : ISpreadsheetClient
{
    private const int LargestAnswerBytes = 1 << 20;

    public event Action<bool>? RequestFinished;

    public event Action<SpreadsheetQuery, IReadOnlyList<string>, IReadOnlyList<string>>? ResponseProcessed;

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(20);

    public void GetTable(SpreadsheetSource source, string table)
    {
        if (string.IsNullOrEmpty(source.Endpoint))
        {
            App.Post(() => Deliver(table, rows: null));
            return;
        }

        // Even starting a request can block, on a proxy or a name look-up.
        _ = Task.Run(async () =>
        {
            var rows = await Fetch(source, table);
            App.Post(() => Deliver(table, rows));
        });
    }

    private async Task<string?> Fetch(SpreadsheetSource source, string table)
    {
        try
        {
            using var http = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = LargestAnswerBytes };
            using var form = new FormUrlEncodedContent(new Dictionary<string, string>
            {
                ["ssid"] = source.SpreadsheetId,
                ["pass"] = source.Password,
                ["action"] = "getTable",
                ["table"] = table,
            });
            using var response = await http.PostAsync(source.Endpoint, form);
            return response.IsSuccessStatusCode ? await response.Content.ReadAsStringAsync() : null;
        }
        catch (Exception)
        {
            // A bad address, a refusal and a time-out all mean the same to the caller, who must always get an answer.
            return null;
        }
    }

    private void Deliver(string table, string? rows)
    {
        RequestFinished?.Invoke(rows is not null);
        if (rows is not null)
        {
            ResponseProcessed?.Invoke(SpreadsheetQuery.GetTable, [table], [rows]);
        }
    }
}
