namespace Game;

/// <summary>Puts pictures into places by address.</summary>
public static class SpriteManager
{
    /// <summary>What each place is waiting for, so that a slow load cannot replace a later picture.</summary>
    static readonly Dictionary<Picture, string> s_Awaited = [];

    /// <summary>The place is hidden until the picture is there, and stays so if it fails to load.</summary>
    public static void GetSprite(string path, Picture sp, bool isShow)
    {
        sp.Hide();
        if (GameController.Loaded<Drawing>(path) is { } drawing)
        {
            // At hand: put at once, without the closure that waiting would need.
            s_Awaited.Remove(sp);
            Put(drawing, sp, isShow);
            return;
        }
        s_Awaited[sp] = path;
        GameController.LoadOnce<Drawing>(
            path,
            drawing =>
            {
                if (s_Awaited.GetValueOrDefault(sp) != path)
                    return;
                s_Awaited.Remove(sp);
                Put(drawing, sp, isShow);
            }
        );
    }

    static void Put(Drawing drawing, Picture sp, bool isShow)
    {
        sp.Drawing = drawing;
        sp.SetNativeSize();
        sp.Shown = isShow;
    }

    /// <summary>Hides a place, even if a picture is on its way to it.</summary>
    public static void Clear(Picture sp)
    {
        sp.Hide();
        s_Awaited.Remove(sp);
    }
}
