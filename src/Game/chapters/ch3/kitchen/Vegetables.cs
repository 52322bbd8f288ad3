namespace Game;

/// <summary>The four vegetables on the kitchen wall, by the names they have in saves and in layouts.</summary>
public static class Vegetables
{
    public const string Chili = "辣椒";
    public const string Corn = "玉米";
    public const string Garlic = "大蒜";
    public const string Scallion = "大葱";

    /// <summary>From left to right, as on the wreath's ribbon.</summary>
    public static IReadOnlyList<string> Solution { get; } = [Chili, Corn, Garlic, Scallion];

    /// <summary>Moves the scene's children of these names sideways to their pegs.</summary>
    public static void Hang(Node scene, List<string> order, int[] pegs)
    {
        for (var i = 0; i < Math.Min(order.Count, pegs.Length); i++)
            scene.Child(order[i])!.X = pegs[i];
    }
}
