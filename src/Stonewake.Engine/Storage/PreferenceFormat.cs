using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Stonewake.Engine;

/// <summary>Preferences as JSON, with a section for each kind. Floats are texts, which keep every value.</summary>
internal static class PreferenceFormat
{
    private const string Ints = "ints", Floats = "floats", Texts = "texts";

    public static byte[] Write(IReadOnlyDictionary<string, object> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        Section<int>(Ints, (key, value) => json.WriteNumber(key, value));
        Section<float>(Floats, (key, value) => json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
        Section<string>(Texts, (key, value) => json.WriteString(key, value));
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();

        void Section<T>(string name, Action<string, T> write)
        {
            json.WriteStartObject(name);
            foreach ((string key, object value) in values)
            {
                if (value is T ofThisKind) write(key, ofThisKind);
            }

            json.WriteEndObject();
        }
    }

    /// <summary>Null if the bytes are anything but a whole file of this format.</summary>
    public static Dictionary<string, object>? Read(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            Dictionary<string, object> values = [];
            Section(Ints, value => value.GetInt32());
            Section(Floats, value => float.Parse(TextOf(value), CultureInfo.InvariantCulture));
            Section(Texts, TextOf);
            return values;

            void Section(string name, Func<JsonElement, object> read)
            {
                foreach (JsonProperty each in json.RootElement.GetProperty(name).EnumerateObject())
                {
                    values[each.Name] = read(each.Value);
                }
            }
        }
        catch (Exception fault)
            when (fault is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            return null;
        }
    }

    private static string TextOf(JsonElement value) => value.GetString() ?? throw new FormatException();
}
