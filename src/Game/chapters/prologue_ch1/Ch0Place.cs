namespace Game;

/// <summary>The prologue's resume keys. The grave, the table and the eye also tell the HUD where to point.</summary>
public static class Ch0Place
{
    public const string Grave = "下棺场景";
    public const string Lowering = "下棺动画";
    public const string Sliding = "滑棺动画";
    public const string Table = Chapter0PlayerData.TableCloseUp;
    public const string Path = "送葬小路";
    public const string Eye = Chapter0PlayerData.EyeDotting;
}
