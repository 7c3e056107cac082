using System.Diagnostics.CodeAnalysis;

namespace Kelvarrin.Platform.Services;

/// <summary>Why a service could not do what it was asked.</summary>
public sealed record ServiceError(int Code, string Message);

/// <summary>A service's answer to a call that gives nothing back.</summary>
public readonly record struct ServiceResult(ServiceError? Error)
{
    public bool Succeeded => Error is null;
}

/// <summary>A service's answer: a value, or the error in its place.</summary>
public readonly record struct ServiceResult<T>(T? Value, ServiceError? Error) where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;
}
