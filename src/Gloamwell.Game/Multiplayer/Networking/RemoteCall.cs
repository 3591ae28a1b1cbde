using Gloamwell.Protocol.Rooms;

namespace Gloamwell.Game.Multiplayer.Networking;

/// <summary>A remote call with no argument. Declare it once, as a static value; with a <see cref="Keep"/> it is buffered.</summary>
public sealed class RemoteCall(string name, Delivery delivery, From from, Keep keep = default)
{
    public CallRule Rule { get; } = new(name, delivery, from, keep);
}

/// <summary>A remote call with an argument: an int, a double, or a string, which is cut to one short line.</summary>
public sealed class RemoteCall<T>(string name, Delivery delivery, From from, Keep keep = default)
    where T : notnull
{
    public CallRule Rule { get; } = new(name, delivery, from, keep);

    internal DatumKind Kind { get; } =
        Type.GetTypeCode(typeof(T)) switch
        {
            TypeCode.Int32 => DatumKind.Int,
            TypeCode.Double => DatumKind.Double,
            TypeCode.String => DatumKind.Text,
            _ => throw new NotSupportedException($"The call \"{name}\" cannot carry a {typeof(T).Name}."),
        };

    internal Datum Wrap(T argument) =>
        Kind switch
        {
            DatumKind.Int => (Datum)(int)(object)argument,
            DatumKind.Double => (Datum)(double)(object)argument,
            _ => (Datum)(string)(object)argument,
        };

    internal T Unwrap(Datum argument) =>
        (T)(
            Kind switch
            {
                DatumKind.Int => (object)(int)argument.Number,
                DatumKind.Double => argument.Number,
                _ => argument.Text!,
            }
        );
}
