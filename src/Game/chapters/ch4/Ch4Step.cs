namespace Game;

/// <summary>The hint steps that chapter 4's scenes complete. The others come with a prop.</summary>
public static class Ch4Step
{
    public const int OpenCupboard = 1003;
    public const int PotOnStove = 1008;
    public const int GiveMedicine = 1010;
    public const int RunWater = 1012;
    public const int MakeDouble = 1015;
    public const int ReadElements = 1016;
    public const int OpenBagua = 1017;
    public const int SeatDouble = 1018;
    public const int PlaceCandle = 1021;
    public const int LightLamp = 1022;
    public const int OpenFourSymbols = 1023;
    public const int OpenKitchen = 1028;
    public const int LightStove = 1031;
    public const int CookEgg = 1032;
    public const int GiveRedEgg = 1033;
}
