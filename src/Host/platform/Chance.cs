namespace Host;

public static class Chance
{
    /// <summary>A whole number from <paramref name="least"/> up to, but never, <paramref name="beyond"/>.</summary>
    public static int Range(int least, int beyond) => Stage.Current.Machine.Random.Next(least, beyond);
}
