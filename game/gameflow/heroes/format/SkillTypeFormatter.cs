/*
 * Stores a skill as its number, from -1 for NONE to 2 for CRITICAL; reading keeps undefined
 * numbers as they are.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Korvath.Data;

public sealed class SkillTypeFormatter : IMessagePackFormatter<SkillType>
{
    public void Serialize(ref MessagePackWriter writer, SkillType value, MessagePackSerializerOptions options) =>
        writer.Write((int)value);

    public SkillType Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        (SkillType)reader.ReadInt32();
}
