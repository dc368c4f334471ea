using MessagePack;
using MessagePack.Formatters;

namespace Korvath.Data;

/// <summary>Finds the formatter of a whole table.</summary>
public sealed class MasterDataResolver : IFormatterResolver
{
    public IMessagePackFormatter<T>? GetFormatter<T>() =>
        MasterDataResolverFormatterHelper.GetFormatter(typeof(T)) as IMessagePackFormatter<T>;
}

static class MasterDataResolverFormatterHelper
{
    static readonly ArrayFormatter<CharacterData> Heroes = new();

    public static IMessagePackFormatter? GetFormatter(Type type) => type == typeof(CharacterData[]) ? Heroes : null;
}

/// <summary>Finds the formatter of a row, or of a value in one.</summary>
public sealed class GeneratedResolver : IFormatterResolver
{
    static readonly IMessagePackFormatter[] Formatters =
        [new SkillTypeFormatter(), new BigNumberFormatter(), new CharacterDataFormatter()];

    public IMessagePackFormatter<T>? GetFormatter<T>() => Formatters.OfType<IMessagePackFormatter<T>>().FirstOrDefault();
}
