namespace Game;

/// <summary>One ladle carries all four waters: for the pot, the paste, the ink and the cinnabar.</summary>
public static class LadleRule
{
    /// <summary>After a pouring has been recorded: the ladle comes back empty unless that was the last.</summary>
    public static void ReturnLadle(this Chapter3PlayerData flags)
    {
        if (flags is not { m_DaoShui: true, m_UseReShui: true, m_UseMoShui: true, m_UseZhuShaShui: true })
            HandBack(Ch3Prop.Ladle);
    }
}
