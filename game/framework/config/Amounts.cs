using System.Globalization;
using System.Text.Json;

/// <summary>
/// The counts, prices and times of the tables. A remote value can set one negative or endless by mistake, and a negative price
/// would pay the player for every purchase.
/// </summary>
public static class Amounts
{
    public static bool IsAmount(object? value) => value is int or float or double
        && Convert.ToDouble(value, CultureInfo.InvariantCulture) is >= 0 and < double.PositiveInfinity;

    /// <summary>The record, or each record of an array, if every number of theirs is an amount.</summary>
    /// <param name="shipped">When given, only the numbers that are amounts in it must be amounts here.</param>
    /// <exception cref="JsonException">A number of a record is negative or endless.</exception>
    public static T Checked<T>(T parsed, T? shipped = default) where T : notnull
    {
        IEnumerable<object> records = parsed is Array array ? array.Cast<object>() : [parsed];
        foreach (var record in records)
            foreach (var field in record.GetType().GetFields())
                if (field.GetValue(record) is var value && value is int or float or double && !IsAmount(value)
                    && (shipped is null || IsAmount(field.GetValue(shipped))))
                    throw new JsonException(string.Create(CultureInfo.InvariantCulture, $"{field.Name} cannot be {value}."));
        return parsed;
    }
}
