using System.Diagnostics;

namespace com.quillmoor;

/// <summary>Says, in the log, that the player's location is never asked for.</summary>
public sealed class LocationService : Component
{
    protected override void OnStarted() => Trace.WriteLine("Due to GDPR guidelines loc services are disabled as of now!");
}
