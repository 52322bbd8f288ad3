/*
 * Holds prop ids that index TableManager.Prop and are stored in the player's record, so
 * renumbering one disagrees with existing saves.
 */
namespace Game;

/// <summary>The prologue's props.</summary>
public static class Ch0Prop
{
    public const int Knife = 1;
    public const int Talisman = 2;
    public const int Brush = 3;
    public const int WetBrush = 4;
}
