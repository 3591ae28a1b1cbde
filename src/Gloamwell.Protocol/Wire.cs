using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Unicode;

namespace Gloamwell.Protocol;

/// <summary>The JSON that both ends speak.</summary>
public static class Wire
{
    public static JsonSerializerOptions Json { get; } = Configure(new JsonSerializerOptions(JsonSerializerDefaults.Web));

    /// <summary>Makes reading strict, so that a message with a part missing is refused before any handler sees it.</summary>
    public static JsonSerializerOptions Configure(JsonSerializerOptions options)
    {
        options.RespectNullableAnnotations = true;
        options.RespectRequiredConstructorParameters = true;
        options.NumberHandling = JsonNumberHandling.Strict;
        options.Encoder = JavaScriptEncoder.Create(UnicodeRanges.All);
        options.Converters.Add(new JsonStringEnumConverter(allowIntegerValues: false));
        return options;
    }

    /// <summary>Compiling the cloud's serialiser takes far longer than a synchronisation: have it done before the first.</summary>
    public static void WarmUp(JsonSerializerOptions options)
    {
        var sample = new CloudValues(new() { ["키"] = StoredValue.Of(1) });
        JsonSerializer.Deserialize<CloudValues>(JsonSerializer.SerializeToUtf8Bytes(sample, options), options);
    }
}
