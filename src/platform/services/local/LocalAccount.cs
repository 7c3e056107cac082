namespace Kelvarrin.Platform.Services;

/// <summary>The one account of a data folder, made on first use.</summary>
internal sealed record LocalAccount
{
    private static readonly StateFile<LocalAccount> Stored = new("account.json");

    public Guid Id { get; init; }

    public Guid DeviceId { get; init; }

    public string DisplayName { get; init; } = "Commander";

    public static LocalAccount Load()
    {
        var account = Stored.Read();
        if (account.Id == Guid.Empty)
        {
            account = account with { Id = Guid.NewGuid(), DeviceId = Guid.NewGuid() };
            Stored.Write(account);
        }

        return account;
    }
}
