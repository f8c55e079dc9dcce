using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace CaseStudio.Game.Data;

/// <summary>
/// The JSON mapping of every saved record: public fields in declaration order, numbers for enums,
/// no indentation, dates as invariant "MM/dd/yyyy HH:mm:ss"; unknown members are ignored on reading.
/// </summary>
public static class SaveJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        WriteIndented = false,
        Converters = { new InvariantDateTimeConverter() },
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    /// <summary>Reads a record; an empty text reads as "{}", the record as its constructor makes it.</summary>
    public static T Read<T>(string? text) where T : new() =>
        JsonSerializer.Deserialize<T>(string.IsNullOrEmpty(text) ? "{}" : text, Options) ?? new T();

    sealed class InvariantDateTimeConverter : JsonConverter<DateTime>
    {
        const string Format = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.GetString() ?? "";
            if (DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var exact)) return exact;
            return DateTime.Parse(text, CultureInfo.InvariantCulture);
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(Format, CultureInfo.InvariantCulture));
    }
}
