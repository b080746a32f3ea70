using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Selvane.Training.Backend;

// The standard has lifetimes and intervals as JSON numbers of seconds. Some providers write them as strings of digits
// ("3599"), others with a fraction (3600.0).

/// <summary>Reads seconds, written as a number or a string of one, as the whole seconds that they hold.</summary>
internal sealed class WholeSeconds : JsonConverter<int>
{
    public override int Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var whole))
            return whole;

        var seconds = reader.TokenType switch
        {
            JsonTokenType.Number when reader.TryGetDouble(out var number) => number,
            JsonTokenType.String when double.TryParse(
                reader.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var written) => written,
            _ => double.NaN,
        };
        seconds = Math.Floor(seconds);
        return seconds is >= int.MinValue and <= int.MaxValue
            ? (int)seconds
            : throw new JsonException($"{seconds} is not a number of seconds");
    }

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
