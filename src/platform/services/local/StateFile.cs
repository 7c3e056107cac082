using System.Text.Json;

namespace Kelvarrin.Platform.Services;

/// <summary>A local service's state, as JSON beside the save. Nothing is cached, so a change that was not stored never happened.</summary>
internal sealed class StateFile<T>(string name) where T : class, new()
{
    private static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static StateFile<T> OfAccount(string service) => new($"{service}-{LocalAccount.Id}.json");

    public T Read()
    {
        try
        {
            return App.Files.Read(name) is { } json ? JsonSerializer.Deserialize<T>(json, Json) ?? new T() : new T();
        }
        catch (JsonException)
        {
            App.Files.KeepDamagedCopy(name);
            return new T();
        }
    }

    public void Write(T state) => App.Files.Replace(name, JsonSerializer.SerializeToUtf8Bytes(state, Json));

    public void Change(Action<T> change)
    {
        var state = Read();
        change(state);
        Write(state);
    }
}
