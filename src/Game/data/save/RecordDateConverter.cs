/*
 * Round-trips saved dates as exact text: the writer and the reader share one format, and the unset
 * date bypasses it both ways.
 */
using System.Globalization;
using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>ISO 8601 dates with their offset. A date never set has none, so it reads the same in every time zone.</summary>
sealed class RecordDateConverter : JsonConverter<DateTimeOffset>
{
    /// <summary>
    /// Up to seven fraction digits keep each tick; trailing zeros are dropped, so a whole second
    /// has no point.
    /// </summary>
    const string Format = "yyyy'-'MM'-'dd'T'HH':'mm':'ss.FFFFFFFK";
    const string Unset = "0001-01-01T00:00:00";

    public override void WriteJson(JsonWriter writer, DateTimeOffset value, JsonSerializer serializer) =>
        writer.WriteValue(value == default ? Unset : value.ToString(Format, CultureInfo.InvariantCulture));

    /// <summary>
    /// The reader must deliver raw strings (DateParseHandling.None): null or an already parsed date
    /// throws. Unset is matched first, since parsing text without an offset would assume the local
    /// one.
    /// </summary>
    public override DateTimeOffset ReadJson(
        JsonReader reader, Type objectType, DateTimeOffset existingValue, bool hasExistingValue, JsonSerializer serializer) =>
        reader.Value switch
        {
            Unset => default,
            string text when DateTimeOffset.TryParseExact(
                text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) => date,
            _ => throw new JsonSerializationException($"Expected a date at '{reader.Path}'."),
        };
}
