using System.Security.Cryptography;

namespace com.quillmoor;

/// <summary>A configuration resource that is opened on first use, and only if it has the expected digest.</summary>
internal sealed class VerifiedConfig<T>(string resource, string tag, Func<string> expectedDigest, Func<string> password)
    where T : class
{
    private T? _configDataRef;
    private bool _isDataBlockCorrupt;

    public bool IsValid => _configDataRef is not null;

    /// <summary>Null for the rest of the run once found corrupt; a resource that is only missing is looked for again.</summary>
    public T? Data => _isDataBlockCorrupt ? null : _configDataRef ??= Load();

    private T? Load()
    {
        if (Assets.Read(resource) is not { } bytes)
        {
            return null;
        }

        if (Extensions.GetSHA1HashData(bytes) != expectedDigest())
        {
            Debug_Logger.Log("Config Hash FAILEDDDDDDDD------->");
            return Corrupt();
        }

        try
        {
            return TagArchive.Parse(bytes).Get<T>(tag, password());
        }
        catch (Exception e) when (e is InvalidDataException or CryptographicException or FormatException or ArgumentException)
        {
            Debug_Logger.Caught(e, $"{resource} has the right digest but does not open");
            return Corrupt();
        }
    }

    private T? Corrupt()
    {
        _isDataBlockCorrupt = true;
        Game_Controller.GC_Script.cur_Exit_State = GameExitState.ConfigCorrupt;
        return null;
    }
}
