namespace Game;

/// <summary>A single pointer that hops from place to place. The prologue guides with ripples instead.</summary>
public static class GuideController
{
    public static Node? GuideDown { get; set; }

    public static void ShowGuide(Node tra)
    {
        if (GuideDown == null)
            return;
        GuideDown.Show();
        GuideDown.SetParent(tra);
        GuideDown.Position = Vector2.Zero;
    }

    public static void CloseGuide() => GuideDown?.Hide();
}
