using System.Text.Json.Serialization;

namespace Gloamwell.Protocol;

/// <summary>The value of a settings or cloud key: exactly one of an integer, a real number and a text.</summary>
public readonly record struct StoredValue
{
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Int { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public float? Float { get; init; }

    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public string? Text { get; init; }

    [JsonIgnore]
    public bool IsWellFormed =>
        (Int, Float, Text) switch
        {
            (not null, null, null) or (null, null, not null) => true,
            (null, { } real, null) => float.IsFinite(real),
            _ => false,
        };

    public static StoredValue Of(int value) => new() { Int = value };

    /// <summary>Neither JSON nor SQLite can hold every non-finite number, so those become the nearest that they can.</summary>
    public static StoredValue Of(float value) =>
        new() { Float = float.IsNaN(value) ? 0 : Math.Clamp(value, float.MinValue, float.MaxValue) };

    public static StoredValue Of(string value) => new() { Text = value };

    /// <summary>Reads a column of no declared type, in which SQLite keeps each value's own.</summary>
    public static StoredValue FromColumn(object column) =>
        column switch
        {
            long integer => Of((int)integer),
            double real => Of((float)real),
            string text => Of(text),
            _ => default,
        };

    /// <summary>The value as an <see cref="int"/>, a <see cref="float"/> or a <see cref="string"/>.</summary>
    public object ToObject() => (object?)Int ?? (object?)Float ?? Text ?? "";
}
