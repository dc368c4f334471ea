/*
 * Writes three values by position and accepts arrays of other lengths when reading.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Korvath.Data;

/// <summary>A big number as the array [value, exp, isNegative].</summary>
public sealed class BigNumberFormatter : IMessagePackFormatter<BigNumber>
{
    public void Serialize(ref MessagePackWriter writer, BigNumber number, MessagePackSerializerOptions options)
    {
        writer.WriteArrayHeader(3);
        writer.Write(number.value);
        writer.Write(number.exp);
        writer.Write(number.isNegative);
    }

    public BigNumber Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            throw new InvalidOperationException("typecode is null, struct not supported");

        // Throws when objects nest too deep; the decrement below must undo it, or sibling values
        // would add up.
        options.Security.DepthStep(ref reader);
        int count = reader.ReadArrayHeader();
        // Missing elements become 0: the array [2.5] gives value 2.5 and exp 0.
        var number = new BigNumber(count > 0 ? reader.ReadSingle() : 0, count > 1 ? reader.ReadInt32() : 0);
        if (count > 2)
            number.isNegative = reader.ReadBoolean();
        // Unread elements would be taken for the next key of the row.
        for (int extra = 3; extra < count; extra++)
            reader.Skip();
        reader.Depth--;
        return number;
    }
}
