namespace Core;

// Pictures and materials, from the resources folder or the interface's atlas. What is missing is null.
public sealed partial class ResourceMgr
{
    readonly Dictionary<string, PixelDrawing> m_SpritesAssetCache = [];

    public PixelDrawing? LoadSprite(string name) => Assets.Resource<PixelDrawing>("Sprite/" + name);

    public Material? LoadMateriai(string name) => Assets.Resource<Material>("Materials/" + name);

    /// <summary>A picture of the atlas, once <see cref="LoadAllSprite"/> has run.</summary>
    public PixelDrawing? GetSprite(string name) => m_SpritesAssetCache.GetValueOrDefault(name);

    /// <summary>Pictures under "UI/" are taken from the language's own folder.</summary>
    public PixelDrawing? LoadSpriteFromResources(string resPath)
    {
        var path = resPath.Replace("UI/", $"UI_{LanguageFolder}/");
        if (!m_AssetCache.ContainsKey(path) && Assets.Resource<Pixels>(path) is { } pixels)
            m_AssetCache.Add(path, new PixelDrawing(pixels));
        return m_AssetCache.GetValueOrDefault(path) as PixelDrawing;
    }

    /// <summary>Reads the atlas: from its bundle if that is loaded, else from the resources folder.</summary>
    public IEnumerable<Wait> LoadAllSprite()
    {
        var load = GetBundle(GetAtlasAssetBundlePath())?.LoadAll<PixelDrawing>();
        if (load != null)
            yield return Wait.For(load);
        foreach (var sprite in load?.Result ?? Assets.Resources<PixelDrawing>("Atlas_UI_"))
            m_SpritesAssetCache.Add(sprite.Name, sprite);
    }
}
