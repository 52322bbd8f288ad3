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

    public static string Write(PlayerData record) => JsonSerializer.Serialize(record, Writing);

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

        public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"\"{string.Concat(value.Select(Escape))}\"");

        static string Escape(char c) =>
            c switch
            {
                '"' or '\\' => $@"\{c}",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                '\f' => @"\f",
                '\b' => @"\b",
                < ' ' or > '~' => $@"\u{(int)c:X4}",
                _ => c.ToString(),
            };
    }
}
