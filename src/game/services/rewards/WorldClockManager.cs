using System.Globalization;
using System.Text.Json;

namespace com.quillmoor;

/// <summary>How far the reward clock has come.</summary>
public enum ClockState
{
    NotInitialized,
    Initializing,
    Initialized,
    FailedToInitialize,
}

/// <summary>The time that rewards go by. It is set once, from a web service if one answers, and then runs on real time.</summary>
public sealed class WorldClockManager : Component
{
    public int maxConnectrionRetries = 3;
    public string worldClockFMT = "yyyy-MM-dd'T'HH:mmzzz";

    private long _elapsedDeviceTimer;

    public static WorldClockManager Instance { get; private set; } = null!;

    public string worldClockUrl { get => field ?? BuildSettings.Current.WorldClockUrl; set; }

    public ClockState currentState { get; private set; }

    public DateTime worldClockDate { get; private set; }

    public bool IsWorldClockIntialized => currentState == ClockState.Initialized;

    private static GameDataManager Hub => GameDataManager.GData_Manager;

    private TimeSpan Uptime => TimeSpan.FromMilliseconds(_elapsedDeviceTimer);

    protected override void OnCreated()
    {
        Instance = this;
        _elapsedDeviceTimer = ReadUptime();
        Run(StartUp());
    }

    protected override void OnUpdate()
    {
        if (IsWorldClockIntialized)
        {
            worldClockDate = worldClockDate.AddSeconds(Time.RealDelta);
        }
    }

    private IEnumerator<Wait> StartUp()
    {
        currentState = ClockState.Initializing;
        var answer = "";
        for (var requests = 0; requests < maxConnectrionRetries; requests++)
        {
            var request = Ask();
            while (!request.IsDone)
            {
                yield return Wait.Frame;
            }

            if (request.Error.Length == 0)
            {
                answer = request.Body;
                break;
            }

            Debug_Logger.Log(request.Error);
        }

        if (TimeIn(answer) is { } time)
        {
            SetClock(time, resetBase: true);
        }
        else
        {
            _readLocalMachineTime();
        }

        currentState = ClockState.Initialized;
    }

    // Whatever goes wrong, the clock must start: every reward waits for it.
    private static long ReadUptime()
    {
        try
        {
            return App.Services.WorldClock.MillisecondsSinceBoot;
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Reading the time since boot");
            return 0;
        }
    }

    private ClockRequest Ask()
    {
        try
        {
            return App.Services.WorldClock.Request(worldClockUrl);
        }
        catch (Exception e)
        {
            Debug_Logger.Caught(e, "Asking the world clock");
            var failed = new ClockRequest();
            failed.Finish("", e.Message);
            return failed;
        }
    }

    private DateTime? TimeIn(string answer)
    {
        if (answer.Length == 0)
        {
            return null;
        }

        try
        {
            var text = JsonSerializer.Deserialize<WorldClock>(answer)?.currentDateTime ?? "";
            var minute = DateTimeOffset.ParseExact(text, worldClockFMT, CultureInfo.InvariantCulture);

            // The service tells no seconds. A clock in the calendar's last year could run off its end.
            return minute.Year < DateTime.MaxValue.Year ? ClockText.ToLocal(minute).AddSeconds(ClockText.DeviceTime.Second) : null;
        }
        catch (Exception e) when (e is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            Debug_Logger.Caught(e, "The world clock's answer holds no time");
            return null;
        }
    }

    /// <summary>Until the device is rebooted, its uptime carries the saved time on, whatever its own clock is set to.</summary>
    private void _readLocalMachineTime()
    {
        if (ClockText.Read(Hub.gameHeader_DeviceBaseClockTime) is { } bootTime
            && long.TryParse(Hub.gameHeader_ElapsedTimer, CultureInfo.InvariantCulture, out var savedUptime)
            && _elapsedDeviceTimer > savedUptime && DateTime.MaxValue - bootTime > Uptime)
        {
            SetClock(bootTime + Uptime, resetBase: false);
        }
        else
        {
            SetClock(ClockText.DeviceTime, resetBase: true);
        }
    }

    private void SetClock(DateTime time, bool resetBase)
    {
        worldClockDate = time;
        try
        {
            _saveTimerData2Disk(resetBase);
        }
        catch (ArgumentOutOfRangeException e)
        {
            // A time at the very edge of the calendar is no time to go by.
            Debug_Logger.Caught(e, "ERROR wile reading machine local timer data------>");
            worldClockDate = ClockText.DeviceTime;
            _saveTimerData2Disk(resetBase: true);
        }
    }

    private void _saveTimerData2Disk(bool resetBase)
    {
        if (resetBase)
        {
            Hub.gameHeader_DeviceBaseClockTime = ClockText.Write(worldClockDate - Uptime);
        }

        Hub.gameHeader_ElapsedTimer = _elapsedDeviceTimer.ToString(CultureInfo.InvariantCulture);
        GameSaveProfileManager.GSProfile_Manager.OrNull()?.save_PlayerProfile_GOObj(true);
    }

    /// <summary>As much of the service's answer as the clock reads.</summary>
    private sealed record WorldClock(string? currentDateTime);
}
