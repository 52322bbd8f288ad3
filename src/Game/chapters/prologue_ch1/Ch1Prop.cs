/*
 * Holds prop ids that Give and HandBack look up in TableManager.Prop, and that Holds and EverHeld
 * search for in the saved lists, so a changed number no longer matches older saves.
 */
namespace Game;

/// <summary>Chapter 1's props.</summary>
public static class Ch1Prop
{
    public const int Ledger = 100;
    public const int Battery = 106;
    public const int Jack = 107;
    public const int Torch = 108;
    public const int Crowbar = 113;
    public const int Pole = 114;
    public const int Candle = 119;
    public const int Bell = 120;
    public const int Broom = 121;
    public const int FortuneStick = 122;
    public const int Buddha = 133;
    public const int LighterPlug = 134;
    public const int Apple = 135;
    public const int HotLighter = 136;
    public const int Key = 139;
}
