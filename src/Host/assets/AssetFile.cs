using System.Text.Json;

namespace Host;

/// <summary>A file of the resources folder or of a bundle. Its extension says what kind of asset it holds.</summary>
internal sealed record AssetFile(string FilePath, Func<Stream> Open)
{
    /// <summary>Marks an SVG as a layout where it would otherwise be taken for a library.</summary>
    public const string LayoutSuffix = ".layout.svg";

    public string Name => NameOf(FilePath);

    public static string NameOf(string path) =>
        path.EndsWith(LayoutSuffix, StringComparison.Ordinal)
            ? Path.GetFileName(path)[..^LayoutSuffix.Length]
            : Path.GetFileNameWithoutExtension(path);

    /// <summary>Those of the files that hold a <typeparamref name="T"/>. An image also serves as a drawing.</summary>
    public static IEnumerable<T> Read<T>(IEnumerable<AssetFile> files, Content content) =>
        files
            .Select(file => file.Read(content))
            .Select(asset => asset is Pixels pixels and not T ? new PixelDrawing(pixels) : asset)
            .OfType<T>();

    public byte[] Bytes()
    {
        using var stream = Open();
        using var copy = new MemoryStream();
        stream.CopyTo(copy);
        return copy.ToArray();
    }

    object? Read(Content content)
    {
        using var stream = new MemoryStream(Bytes());
        return Path.GetExtension(FilePath) switch
        {
            ".svg" => new Layout(LayoutReader.Read(SvgFile.ReadLayout(FilePath, stream), content)),
            ".png" or ".jpg" or ".jpeg" or ".webp" => Pixels.Decode(Name, stream.ToArray()),
            ".material" => JsonSerializer.Deserialize<Material>(stream),
            _ => new TextAsset(Name, new StreamReader(stream).ReadToEnd()),
        };
    }
}
