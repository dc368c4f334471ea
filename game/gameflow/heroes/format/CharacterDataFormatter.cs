/*
 * Writes a hero as ten key and value pairs and reads them back by key, in whatever order they
 * come. Values that need a formatter of their own, such as BigNumber and SkillType, go through the
 * Write and Read helpers, which look it up in the options' resolver. Plain numbers are read
 * directly.
 */
using MessagePack;
using MessagePack.Formatters;

namespace Korvath.Data;

/// <summary>A hero as a map from property names to values, so that a file may lack some and hold others.</summary>
public sealed class CharacterDataFormatter : IMessagePackFormatter<CharacterData?>
{
    public void Serialize(ref MessagePackWriter writer, CharacterData? row, MessagePackSerializerOptions options)
    {
        if (row is null)
        {
            writer.WriteNil();
            return;
        }

        // Must equal the number of pairs written below, since a reader trusts it to know where the
        // row ends.
        writer.WriteMapHeader(10);
        Write(ref writer, nameof(row.Id), row.Id, options);
        // An empty name is stored as nil, which Deserialize turns back into an empty string.
        Write(ref writer, nameof(row.NameID), row.NameID == "" ? null : row.NameID, options);
        Write(ref writer, nameof(row.Speed), row.Speed, options);
        Write(ref writer, nameof(row.Atk), row.Atk, options);
        Write(ref writer, nameof(row.Golds), row.Golds, options);
        Write(ref writer, nameof(row.Gems), row.Gems, options);
        Write(ref writer, nameof(row.RewardGolds), row.RewardGolds, options);
        Write(ref writer, nameof(row.RewardGems), row.RewardGems, options);
        Write(ref writer, nameof(row.SkillType), row.SkillType, options);
        Write(ref writer, nameof(row.SkillRate), row.SkillRate, options);
    }

    public CharacterData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
            return null;

        options.Security.DepthStep(ref reader);
        // Keys that the map lacks keep these defaults. Without a SkillType key the field is 0,
        // which is SLOW, as NONE is -1.
        var row = new CharacterData();
        for (int left = reader.ReadMapHeader(); left > 0; left--)
        {
            // When a key comes twice, the later value wins.
            switch (reader.ReadString())
            {
                case nameof(row.Id): row.Id = reader.ReadInt32(); break;
                case nameof(row.NameID): row.NameID = Read<string?>(ref reader, options) ?? ""; break;
                case nameof(row.Speed): row.Speed = reader.ReadSingle(); break;
                case nameof(row.Atk): row.Atk = Read<BigNumber>(ref reader, options); break;
                case nameof(row.Golds): row.Golds = Read<BigNumber>(ref reader, options); break;
                case nameof(row.Gems): row.Gems = reader.ReadInt32(); break;
                case nameof(row.RewardGolds): row.RewardGolds = Read<BigNumber>(ref reader, options); break;
                case nameof(row.RewardGems): row.RewardGems = reader.ReadInt32(); break;
                case nameof(row.SkillType): row.SkillType = Read<SkillType>(ref reader, options); break;
                case nameof(row.SkillRate): row.SkillRate = reader.ReadInt32(); break;
                // The value of an unknown key must still be consumed, so that the reader stands on
                // the next key.
                default: reader.Skip(); break;
            }
        }
        reader.Depth--;
        return row;
    }

    static void Write<T>(ref MessagePackWriter writer, string key, T value, MessagePackSerializerOptions options)
    {
        writer.Write(key);
        options.Resolver.GetFormatterWithVerify<T>().Serialize(ref writer, value, options);
    }

    /// <summary>
    /// Throws when the resolver has no formatter for T.
    /// </summary>
    static T Read<T>(ref MessagePackReader reader, MessagePackSerializerOptions options) =>
        options.Resolver.GetFormatterWithVerify<T>().Deserialize(ref reader, options);
}
