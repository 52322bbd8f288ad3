using System.Buffers;
using System.Text.Json;

namespace Game;

/// <summary>Keeps the record in the save file. A file that fails is logged, and never stops the game.</summary>
public static class DataController
{
    const string FileName = "mirv.json";
    const string NoData = "0";

    /// <summary>The file is unusable and could not be set aside, so nothing may be written over it.</summary>
    static bool s_MustNotWrite;

    /// <summary>The last save's text, until it is written; kept and used again, as is its writer.</summary>
    static readonly ArrayBufferWriter<byte> s_Unwritten = new();
    static bool s_HasUnwritten;
    static readonly Func<bool> s_IsWaiting = () => s_HasUnwritten;
    static (Routine Routine, AppStart Owner)? s_Writer;

    static (string Folder, string File) s_Path = ("", "");

    /// <summary>Kept, so that a save in play makes no garbage; a new machine has a new folder.</summary>
    static string FilePath
    {
        get
        {
            var folder = Files.DataFolder;
            if (!ReferenceEquals(folder, s_Path.Folder))
                s_Path = (folder, Path.Combine(folder, FileName));
            return s_Path.File;
        }
    }

    /// <summary>
    /// Saves the live record, whole and as it is now. Only the last save of a frame reaches the file: a
    /// handler may save halfway through its work, and a game resumed from there could be a dead end.
    /// </summary>
    public static void SetPlayerData()
    {
        SaveText.Write(DataManager.playerData, s_Unwritten);
        s_HasUnwritten = true;
        // One writer for the game, started with its first save; a new game has a new one.
        if (s_Writer is not ({ IsDone: false }, var owner) || owner != AppStart.Instance)
            s_Writer = (AppStart.Instance.Run(WriteAtEndsOfFrames()), AppStart.Instance);
    }

    /// <summary>The saved record, or a new one if there is none that can be used.</summary>
    public static PlayerData GetPlayerData()
    {
        try
        {
            var text = GetData(FileName);
            return text == NoData ? new() : SaveText.Read(text);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            SetAside(error.Message);
            return new();
        }
    }

    /// <param name="key">Makes no difference: there is one save text.</param>
    public static void SetData(string key, string value)
    {
        s_HasUnwritten = false;
        Write(() => Files.WriteText(FilePath, value));
    }

    /// <summary>The save text. A missing file is first made, with a new record in it.</summary>
    public static string GetData(string key)
    {
        Flush();
        if (Files.Exists(FilePath))
            return Files.ReadText(FilePath);
        var text = SaveText.Write(new());
        SetData(key, text);
        return text;
    }

    static IEnumerable<Wait> WriteAtEndsOfFrames()
    {
        while (true)
        {
            yield return Wait.Until(s_IsWaiting);
            yield return Wait.EndOfFrame;
            Flush();
        }
    }

    static void Flush()
    {
        if (!s_HasUnwritten)
            return;
        s_HasUnwritten = false;
        Write(s_WriteUnwritten);
    }

    static readonly Action s_WriteUnwritten = () => Files.Write(FilePath, s_Unwritten.WrittenSpan);

    static void Write(Action write)
    {
        if (s_MustNotWrite)
            return;
        try
        {
            write();
        }
        catch (IOException error)
        {
            Log.Error($"The game could not be saved: {error.Message}");
        }
    }

    static void SetAside(string why)
    {
        var kept = Enumerable
            .InfiniteSequence(1, 1)
            .Select(n => $"{FilePath}.damaged-{n}")
            .First(path => !Files.Exists(path));
        try
        {
            Files.Move(FilePath, kept);
            s_MustNotWrite = false;
            Log.Error($"The save cannot be used, and is kept as {kept}. A new game begins. {why}");
        }
        catch (IOException error)
        {
            s_MustNotWrite = true;
            Log.Error(
                $"The save cannot be used, nor moved, so this game will not be saved. {why} {error.Message}"
            );
        }
    }
}
