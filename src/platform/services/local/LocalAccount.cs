namespace Kelvarrin.Platform.Services;

/// <summary>The one account of a data folder, made on first use.</summary>
internal sealed record LocalAccount
{
    private static readonly StateFile<LocalAccount> Stored = new("account.json");

    /// <summary>The same everywhere: it names the save, which a lost account file or a move to another machine must not hide.</summary>
    public const string Id = "commander";

    public Guid DeviceId { get; init; }

    public string DisplayName { get; init; } = "Commander";

    public static LocalAccount Load()
    {
        var account = Stored.Read();
        if (account.DeviceId == Guid.Empty)
        {
            account = account with { DeviceId = Guid.NewGuid() };
            Stored.Write(account);
        }

        return account;
    }
}
