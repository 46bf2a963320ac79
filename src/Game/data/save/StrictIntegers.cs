using System.Numerics;
using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>
/// Reads a saved whole number only from a whole number that fits: a boolean, a text or a fraction is damage, not a
/// number that happens to convert.
/// </summary>
sealed class StrictIntegers : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(int) || objectType == typeof(long);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var number = reader switch
        {
            { TokenType: JsonToken.Integer, Value: long whole } => (BigInteger?)whole,
            { TokenType: JsonToken.Integer, Value: BigInteger whole } => whole,
            _ => null,
        };
        if (objectType == typeof(int) && number >= int.MinValue && number <= int.MaxValue)
            return (int)number.Value;
        if (objectType == typeof(long) && number >= long.MinValue && number <= long.MaxValue)
            return (long)number.Value;
        var line = reader as IJsonLineInfo;
        throw new JsonSerializationException($"'{reader.Value ?? reader.TokenType}' is no {objectType.Name} at '{reader.Path}'.",
            reader.Path, line?.LineNumber ?? 0, line?.LinePosition ?? 0, null);
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
