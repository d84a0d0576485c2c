using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Lumotrail.Engine.Storage;

// Numbers as the fields that hold them take them. The reader of the other files refuses a fraction, or a whole number that
// its field's type cannot hold, in words that say nothing of what the key takes, and it reads a number too large for a
// float or a double as infinity, which a rule of "0 or more" then refuses as though it were below 0. Either is refused here
// with the numbers of the field's type that its rule allows.
public static partial class Settings
{
    static readonly Type[] WholeNumbers = [typeof(sbyte), typeof(byte), typeof(short), typeof(ushort), typeof(int), typeof(uint), typeof(long), typeof(ulong)];
    static readonly Type[] Fractions = [typeof(float), typeof(double)];

    static void ReadNumbersWithinTheirFields(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        foreach (var field in info.Properties)
        {
            var reader = WholeNumbers.Contains(field.PropertyType) ? typeof(WholeNumber<>)
                : Fractions.Contains(field.PropertyType) ? typeof(FiniteNumber<>)
                : null;
            if (reader is not null)
                field.CustomConverter = (JsonConverter)Activator.CreateInstance(reader.MakeGenericType(field.PropertyType), RuleOf(field.AttributeProvider))!;
        }
    }

    static RangeAttribute? RuleOf(ICustomAttributeProvider? member) =>
        member?.GetCustomAttributes(typeof(RangeAttribute), inherit: true).OfType<RangeAttribute>().FirstOrDefault();

    // The narrower of the type's bounds and the rule's at each end, as each is written.
    static string Between<T>(RangeAttribute? rule) where T : INumber<T>, IMinMaxValue<T>
    {
        var lowest = rule is not null && Convert.ToDouble(rule.Minimum, CultureInfo.InvariantCulture) > double.CreateSaturating(T.MinValue)
            ? Convert.ToString(rule.Minimum, CultureInfo.InvariantCulture)
            : T.MinValue.ToString(null, CultureInfo.InvariantCulture);
        var highest = rule is not null && Convert.ToDouble(rule.Maximum, CultureInfo.InvariantCulture) < double.CreateSaturating(T.MaxValue)
            ? Convert.ToString(rule.Maximum, CultureInfo.InvariantCulture)
            : T.MaxValue.ToString(null, CultureInfo.InvariantCulture);
        return $"from {lowest} to {highest}";
    }

    /// <summary>
    /// Reads a whole number that its type holds, written in digits alone as the reader of the other files takes it, and
    /// refuses anything else with what its field takes.
    /// </summary>
    sealed class WholeNumber<T>(RangeAttribute? rule) : JsonConverter<T> where T : struct, IBinaryInteger<T>, IMinMaxValue<T>
    {
        static readonly JsonConverter<T> Plain = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));
        static readonly decimal Lowest = decimal.CreateTruncating(T.MinValue), Highest = decimal.CreateTruncating(T.MaxValue);

        readonly string takes = $"a whole number {Between<T>(rule)}";

        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            decimal? value = reader.TokenType != JsonTokenType.Number ? null
                : reader.TryGetInt64(out var signed) ? signed
                : reader.TryGetUInt64(out var unsigned) ? unsigned
                : null;
            return value >= Lowest && value <= Highest ? T.CreateTruncating(value.Value) : throw new NotTaken(takes);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Plain.Write(writer, value, options);
    }

    /// <summary>Reads a number that its type holds without becoming infinite, and refuses anything else with what its field takes.</summary>
    sealed class FiniteNumber<T>(RangeAttribute? rule) : JsonConverter<T> where T : struct, IFloatingPointIeee754<T>, IMinMaxValue<T>
    {
        static readonly JsonConverter<T> Plain = (JsonConverter<T>)JsonSerializerOptions.Default.GetConverter(typeof(T));

        readonly string takes = $"a number {Between<T>(rule)}";

        // A float is read as one, so that it rounds once.
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var value = reader.TokenType != JsonTokenType.Number ? T.NaN
                : typeof(T) == typeof(float) ? reader.TryGetSingle(out var single) ? T.CreateTruncating(single) : T.NaN
                : reader.TryGetDouble(out var wide) ? T.CreateTruncating(wide) : T.NaN;
            return T.IsFinite(value) ? value : throw new NotTaken(takes);
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => Plain.Write(writer, value, options);
    }
}
