using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tavrel.Platform;

/// <summary>JSON for plain records. Keys are the public members' exact names; a member without a key keeps its default.</summary>
public static class Json
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Parse<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException("The text holds null in place of a record.");

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
