/*
 * Gives names to the rows where conversations begin, so that a scene hands Say a constant, as the
 * stove does with Prescription.
 */
namespace Game;

/// <summary>The first rows of chapter 4's dialogues.</summary>
public static class Ch4Dialogue
{
    public const int WhiteJade = 700;
    public const int Bedside = 704;
    public const int FatherRefuses = 711;
    public const int WorkshopBarred = 718;
    /// <summary>
    /// Said once, when the close-up is first put down. Ch4Text has a Prescription too, 4030, which
    /// goes to SystemText for the panel.
    /// </summary>
    public const int Prescription = 720;
    public const int UnderTheStone = 721;
    public const int Medicine = 722;
    public const int MinRemembers = 725;
    public const int DoubleMade = 727;
    public const int DoubleSeated = 728;
    public const int SentBack = 734;
    public const int Arrival = 760;
    public const int Stillbirth = 768;
    public const int Bargain = 775;

    // The bargain's lines, each spoken over its own shot.
    public const int PairOffer = 2835;
    public const int PairTerms = 2836;
    public const int HeroCries = 2837;
    public const int PaperMouth = 2838;
    public const int FatherAgrees = 2839;
    public const int Thumbprint = 2840;
    public const int FirstCry = 2841;
}
