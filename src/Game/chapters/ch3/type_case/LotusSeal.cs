namespace Game;

/// <summary>The seal, which is either lifted from its clasp or won from the type case.</summary>
public static class LotusSeal
{
    public static void TakeSeal(this Chapter3PlayerData flags, Action onCardClosed)
    {
        flags.m_YinZhang = true;
        CompleteStep(Ch3Step.TakeSeal);
        GameController.m_CloseGetViewCallBack += onCardClosed;
        Give(Ch3Prop.Seal);
    }
}
