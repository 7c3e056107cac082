namespace Kelvarrin.Platform.Services;

/// <summary>A service refused a call.</summary>
public sealed class ServiceException(string message) : Exception(message);
