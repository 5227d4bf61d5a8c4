/*
 * Writes a BigInteger as a JSON string and reads it back, both in the invariant culture, and
 * throws a JsonSerializationException for a token of another kind or text that is no integer.
 */
using System.Globalization;
using System.Numerics;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane;

/// <summary>Keeps a big integer in JSON as a string of its digits, which no reader rounds.</summary>
public sealed class BigIntegerConverter : JsonConverter<BigInteger>
{
    public override void WriteJson(JsonWriter writer, BigInteger value, JsonSerializer serializer) =>
        writer.WriteValue(value.ToString(CultureInfo.InvariantCulture));

    public override BigInteger ReadJson(
        JsonReader reader,
        Type objectType,
        BigInteger existingValue,
        bool hasExistingValue,
        JsonSerializer serializer
    )
    {
        // Loading the whole token supplies its text for the error messages, even for an object or
        // array.
        var token = JToken.Load(reader);
        // A bare JSON number is refused too, as is null.
        if (token.Type != JTokenType.String)
            throw new JsonSerializationException(
                "Expected string for BigInteger in " + token.ToString(Formatting.None)
            );
        return BigInteger.TryParse((string?)token, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new JsonSerializationException(
                "Expected digits for BigInteger in " + token.ToString(Formatting.None)
            );
    }
}
