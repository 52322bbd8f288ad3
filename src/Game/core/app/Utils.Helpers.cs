namespace Core;

// Small helpers for time, geometry and nodes.
public static partial class Utils
{
    public static DateTimeOffset TimeStart => DateTimeOffset.UnixEpoch;

    /// <summary>The milliseconds from <see cref="TimeStart"/> to so many days from now.</summary>
    public static ulong GetTimespan(ulong days) =>
        (ulong)Math.Round((Clock.Now.AddDays(days) - TimeStart).TotalMilliseconds);

    /// <summary>A point behind the camera is first moved to just in front of it.</summary>
    public static Vector3 CalculateWorldToScreenPosition(Vector3 position, Camera camera)
    {
        var forward = camera.Place.Forward;
        var ahead = Vector3.Dot(forward, position - camera.Place.Position);
        return camera.WorldToScreen(ahead > 0 ? position : position - forward * ahead * 1.01f);
    }

    /// <summary>A point of the curve with three control points: quadratic, whatever the name says.</summary>
    public static Vector3 CalculateCubicBezierPoint(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * (1 - t) * t * p1 + t * t * p2;

    /// <summary>The far end of each segment of that curve, so without its start.</summary>
    public static Vector3[] GetBeizerList(
        Vector3 startPoint,
        Vector3 controlPoint,
        Vector3 endPoint,
        int segmentNum
    ) =>
        [
            .. Enumerable
                .Range(1, segmentNum)
                .Select(i =>
                    CalculateCubicBezierPoint((float)i / segmentNum, startPoint, controlPoint, endPoint)
                ),
        ];

    public static Node CreateGameObject(string name, Node parent) => new(name, parent);

    public static bool CheckPointHaveMoved(Vector3 currentPos, Vector3 beginPos) =>
        Vector3.Abs(currentPos - beginPos) is not { X: < 2, Y: < 2 };

    /// <summary>Depth first, from the node itself, hidden nodes included.</summary>
    public static Node? FindChildByName(Node node, string name) =>
        node.Descendants().Prepend(node).FirstOrDefault(found => found.Name == name);

    public static Vector3 GetDesignPosFromScreenPos(Vector3 screenPos) =>
        screenPos * AppGameBase.Current.CanvasScaleInv;

    public static void GetScreenBBFromTrans(Node node, Camera uiCamera, out Rect bb)
    {
        bb = new(OnScreen(node.Rect.Min), OnScreen(node.Rect.Max));

        Vector2 OnScreen(Vector2 corner) => uiCamera.LocalToScreen(node, corner);
    }

    public static void GetScreenBBFromDesignBB(Rect designBB, Camera? uiCamera, out Rect bb) =>
        bb = designBB.Through(Matrix3x2.CreateScale(AppGameBase.Current.CanvasScale));

    /// <summary>Moves a node by so many interface units of its parent.</summary>
    public static void ModTransform(Node node, float x, float y, float z)
    {
        node.Position += new Vector2(x, y);
        Spatial.Of(node).Depth += z / Screen.UnitsPerWorldUnit;
    }

    public static bool IsVectorEqual(Vector3 v1, Vector3 v2) => Vector3.Distance(v1, v2) < 0.5f;

    /// <summary>The picture's image if it is as wide as that, else a copy of the part that it shows.</summary>
    public static Pixels TextureFromSprite(PixelDrawing sprite) =>
        sprite.Area.Width == sprite.Pixels.Width ? sprite.Pixels : sprite.Pixels.Cut(sprite.Area);
}
