using System.Buffers;
using System.Globalization;
using System.Text;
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
            using var json = JsonDocument.Parse(AsUtf8(bytes));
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
            when (fault is JsonException or FormatException or InvalidOperationException or KeyNotFoundException
                or DecoderFallbackException)
        {
            return null;
        }
    }

    /// <summary>
    /// The file is written as UTF-8 with no byte-order mark, but a text editor may save it with one, or as UTF-16: the
    /// text is read as it is, whichever it is in. A text that breaks its own encoding is no file of this format.
    /// </summary>
    private static ReadOnlyMemory<byte> AsUtf8(byte[] bytes) => bytes switch
    {
        [0xEF, 0xBB, 0xBF, ..] => bytes.AsMemory(3),
        [0xFF, 0xFE, ..] => FromUtf16(bytes, bigEndian: false),
        [0xFE, 0xFF, ..] => FromUtf16(bytes, bigEndian: true),
        _ => bytes,
    };

    private static byte[] FromUtf16(byte[] bytes, bool bigEndian) =>
        Encoding.UTF8.GetBytes(
            new UnicodeEncoding(bigEndian, byteOrderMark: false, throwOnInvalidBytes: true)
                .GetString(bytes, 2, bytes.Length - 2));

    private static string TextOf(JsonElement value) => value.GetString() ?? throw new FormatException();
}
