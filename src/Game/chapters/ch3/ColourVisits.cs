namespace Game;

/// <summary>Five places each hold one charm of the colour lock's code. All must be seen before it opens.</summary>
public static class ColourVisits
{
    /// <summary>Green, blue, red, purple and yellow.</summary>
    public static bool SawAllColours(this Chapter3PlayerData flags) =>
        flags is { m_Lv: true, m_Lan: true, m_Hong: true, m_Zi: true, m_Huang: true };

    /// <param name="colour">The flag of this place's charm, one of <paramref name="flags"/>.</param>
    public static void VisitColour(this Chapter3PlayerData flags, ref bool colour)
    {
        if (!colour)
            flags.NoteColour(ref colour);
    }

    /// <summary>Records a charm as seen, whether or not it was seen before, and saves.</summary>
    public static void NoteColour(this Chapter3PlayerData flags, ref bool colour)
    {
        colour = true;
        if (flags.SawAllColours())
            CompleteStep(Ch3Step.SeeColours);
        Save();
    }
}
