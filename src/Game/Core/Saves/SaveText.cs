using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brindlecove.Game.Core.Saves;

/// <summary>
/// Records as JSON. A key that is absent or null leaves its default and an unknown one is ignored, so texts of older
/// and newer forms both read, and no record that was read holds a null.
/// </summary>
public static class SaveText
{
    private static readonly JsonSerializerOptions Options = new()
    {
        // One stray infinity must not make the whole record impossible to save.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new NullAsEmptyText() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { ShapeRecord, ShapeList } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text)
        where T : new() =>
        // By way of bytes, so that a broken character is replaced and not refused.
        JsonSerializer.Deserialize<T>(System.Text.Encoding.UTF8.GetBytes(text), Options) ?? new T();

    private static void ShapeRecord(JsonTypeInfo record)
    {
        foreach (var property in record.Properties.ToList())
        {
            if (property.Set is not { } set)
            {
                record.Properties.Remove(property);
                continue;
            }

            property.Set = (owner, value) =>
            {
                if (value is not null)
                    set(owner, value);
            };
        }
    }

    // A null among a list's records becomes a fresh one, so that those after it keep their places.
    private static void ShapeList(JsonTypeInfo list)
    {
        if (list is not { Kind: JsonTypeInfoKind.Enumerable, Type.IsArray: false, ElementType: { } elementType })
            return;

        list.OnDeserialized = read =>
        {
            var items = (IList)read;
            for (var i = 0; i < items.Count; i++)
                items[i] ??= Activator.CreateInstance(elementType);
        };
    }

    private sealed class NullAsEmptyText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? text, JsonSerializerOptions options) =>
            writer.WriteStringValue(text ?? "");
    }
}
