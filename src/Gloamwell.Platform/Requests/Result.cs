using System.Diagnostics.CodeAnalysis;
using Gloamwell.Protocol;

namespace Gloamwell.Platform.Requests;

/// <summary>What a request brought back: a value, or the reason why there is none.</summary>
public readonly record struct Result<T>(T? Value, ServiceError Error)
    where T : class
{
    [MemberNotNullWhen(true, nameof(Value))]
    public bool Ok => Error == ServiceError.None;

    public static implicit operator Result<T>(T value) => new(value, ServiceError.None);

    public static implicit operator Result<T>(ServiceError error) => new(null, error);
}
