namespace Host;

internal static class Dice
{
    public static float Between(this Random random, float least, float most) =>
        float.Lerp(least, most, random.NextSingle());

    public static float Signed(this Random random) => random.Between(-1, 1);

    /// <summary>A ratio within so many octaves either side of 1.</summary>
    public static float Spread(this Random random, float octaves) => float.Exp2(octaves * random.Signed());
}
