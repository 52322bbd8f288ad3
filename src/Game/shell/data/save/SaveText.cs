using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>The save file's JSON. It is written in one exact form, and read in any.</summary>
public static class SaveText
{
    static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        Converters = { new AsciiText() },
    };
    static readonly JsonSerializerOptions Reading = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>Each thread's writer, used again: a save in play makes no garbage.</summary>
    [ThreadStatic]
    static Utf8JsonWriter? t_writer;

    public static string Write(PlayerData record)
    {
        var buffer = new ArrayBufferWriter<byte>();
        Write(record, buffer);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>Puts the record's text, in UTF-8, in place of what the buffer held.</summary>
    public static void Write(PlayerData record, ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        var writer = t_writer ??= new(buffer);
        writer.Reset(buffer);
        JsonSerializer.Serialize(writer, record, Writing);
        writer.Flush();
    }

    /// <exception cref="JsonException">The text is no record that the game could be played from.</exception>
    public static PlayerData Read(string text)
    {
        var record =
            JsonSerializer.Deserialize<PlayerData>(text, Reading)
            ?? throw new JsonException("The record is null.");
        Check(record);
        return record;
    }

    /// <summary>The scenes use these values as indexes and as names of nodes.</summary>
    static void Check(PlayerData record)
    {
        Require(record.Chapter is >= 0 and <= PlayerData.LastChapter, nameof(record.Chapter));
        Wheels(record.chapter1Data.RoadBoxLockNumList, count: 4, highest: 9);
        Wheels(record.chapter1Data.ShenKanBoxList, count: 4, highest: 9);
        Wheels(record.chapter2Data.DaTangGuiZiSuo, count: 4, highest: 9);
        Wheels(record.chapter2Data.PingZiList, count: 4, highest: 2);
        Wheels(record.chapter2Data.LocPingZiList, count: 4, highest: 2);
        Wheels(record.chapter2Data.WoShiGuiZiSuo, count: 6, highest: 5);
        Wheels(record.chapter5Data.RoadBoxLockNumList, count: 5, highest: 9);
        var rack = record.chapter3Data.m_ChuFangQiangList;
        Require(
            rack.Order().SequenceEqual(new Chapter3PlayerData().m_ChuFangQiangList.Order()),
            "The kitchen's rack"
        );
    }

    static void Wheels(List<int> wheels, int count, int highest) =>
        Require(
            wheels.Count == count && wheels.All(wheel => wheel >= 0 && wheel <= highest),
            $"The lock [{string.Join(',', wheels)}]"
        );

    static void Require(bool holds, string what)
    {
        if (!holds)
            throw new JsonException($"{what} has a value that the game never gives it.");
    }

    /// <summary>The library's own encoders also escape such characters as "+" and "&lt;", which the format does not.</summary>
    sealed class AsciiText : JsonConverter<string>
    {
        public override string? Read(
            ref Utf8JsonReader reader,
            Type typeToConvert,
            JsonSerializerOptions options
        ) => reader.GetString();

        /// <summary>The longest that one character can be written.</summary>
        const int Widest = 6;

        /// <summary>Short texts are escaped on the stack, and long ones in a rented buffer.</summary>
        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
        {
            var most = 2 + Widest * value.Length;
            char[]? rented = null;
            Span<char> text =
                most > 512 ? (rented = ArrayPool<char>.Shared.Rent(most)) : stackalloc char[most];
            var length = 0;
            text[length++] = '"';
            foreach (var c in value)
                length += Escape(c, text[length..]);
            text[length++] = '"';
            writer.WriteRawValue(text[..length], skipInputValidation: true);
            if (rented != null)
                ArrayPool<char>.Shared.Return(rented);
        }

        /// <returns>How many characters it took.</returns>
        static int Escape(char c, Span<char> into)
        {
            var escaped = c switch
            {
                '"' or '\\' => c,
                '\n' => 'n',
                '\r' => 'r',
                '\t' => 't',
                '\f' => 'f',
                '\b' => 'b',
                _ => '\0',
            };
            if (escaped != '\0')
                return Put(into, '\\', escaped);
            if (c is >= ' ' and <= '~')
                return Put(into, c);
            into[0] = '\\';
            into[1] = 'u';
            ((int)c).TryFormat(into[2..], out _, "X4", CultureInfo.InvariantCulture);
            return Widest;
        }

        static int Put(Span<char> into, params ReadOnlySpan<char> characters)
        {
            characters.CopyTo(into);
            return characters.Length;
        }
    }
}
