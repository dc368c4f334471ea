using MessagePack;
using MessagePack.Resolvers;

namespace Korvath.Data;

/// <summary>Teaches the serializer the game's types. It happens once in a process, whichever game reads a table first.</summary>
public static class Initializer
{
    /// <summary>Far above any real table, so that a damaged length cannot ask for gigabytes.</summary>
    const int LargestTable = 4 << 20;

    static readonly MessagePackSerializerOptions Options = MessagePackSerializerOptions.Standard
        .WithResolver(CompositeResolver.Create(new MasterDataResolver(), new GeneratedResolver(), StandardResolver.Instance));

    static Initializer() => SetupMessagePackResolver();

    public static void SetupMessagePackResolver() => MessagePackSerializer.DefaultOptions = Options;

    /// <summary>Tables are written as one LZ4 block. These options also read plain tables and arrays of blocks.</summary>
    public static MessagePackSerializerOptions TableOptions() => Options
        .WithCompression(MessagePackCompression.Lz4Block)
        .WithSecurity(MessagePackSecurity.UntrustedData.WithMaximumDecompressedSize(LargestTable));
}
