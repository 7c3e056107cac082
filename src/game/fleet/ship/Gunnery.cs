namespace com.quillmoor;

/// <summary>How closely a fleet's ships aim, and the least seconds between their volleys.</summary>
public sealed record Gunnery(AimTolerance MovingTarget, AimTolerance StillTarget, float PrimaryPause, float SecondaryPause);

/// <summary>How far a target may drift before the ship aims again, and the heading error that still locks; both squared.</summary>
public readonly record struct AimTolerance(float Drift, float Heading);
