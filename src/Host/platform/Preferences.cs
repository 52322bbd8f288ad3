/*
 * Stores string pairs as one JSON file in the data folder. Nothing is cached: lookups read the
 * whole file, and Set reads it, changes one key and writes it all back.
 */
using System.Text.Json;

namespace Host;

/// <summary>Texts by key that outlive the process. A file that fails is logged, and never stops the game.</summary>
public static class Preferences
{
    static string FilePath => Path.Combine(Files.DataFolder, "preferences.json");

    public static bool Has(string key) => Read().ContainsKey(key);

    /// <summary>
    /// A missing key and a stored null both give an empty text; Has tells a missing key apart.
    /// </summary>
    public static string Get(string key) => Read().GetValueOrDefault(key) ?? "";

    public static void Set(string key, string value) => Write(new(Read()) { [key] = value });

    public static void Clear() => Write([]);

    static Dictionary<string, string> Read()
    {
        try
        {
            // A file holding the JSON literal null deserialises to null, hence the fallback to an
            // empty dictionary.
            return Files.Exists(FilePath)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(Files.ReadText(FilePath)) ?? []
                : [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            Log.Error($"The preferences could not be read: {error.Message}");
            return [];
        }
    }

    static void Write(Dictionary<string, string> values)
    {
        try
        {
            Files.WriteText(FilePath, JsonSerializer.Serialize(values));
        }
        catch (IOException error)
        {
            Log.Error($"The preferences could not be written: {error.Message}");
        }
    }
}
