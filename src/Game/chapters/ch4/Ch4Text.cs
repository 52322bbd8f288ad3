/*
 * Names text rows; each list is built anew at every read, so no caller can alter another's.
 */
namespace Game;

/// <summary>Chapter 4's system texts.</summary>
public static class Ch4Text
{
    public const int Prescription = 4030;

    public static int[] ShelfBook => [4000, 4001];
    /// <summary>
    /// Two rows, matching the lastPage of 2 that the ledger's pager is opened with.
    /// </summary>
    public static int[] Ledger => [4020, 4021];
    public static int[] Closing => [8000, 8001, 8002, 8003];
}
