using CsCheck;

namespace Korvath.Tests;

static class Damage
{
    /// <summary>The file with a byte changed, cut short, with a gap or with a tail.</summary>
    public static Gen<byte[]> Of(byte[] file) =>
        Gen.Select(Gen.Int[0, 3], Gen.Int[0, file.Length - 1], Gen.Byte[1, 255], byte[] (kind, at, noise) => kind switch
        {
            0 => [.. file[..at], (byte)(file[at] ^ noise), .. file[(at + 1)..]],
            1 => file[..at],
            2 => [.. file[..at], .. file.Skip(at + noise)],
            _ => [.. file, noise],
        });
}
