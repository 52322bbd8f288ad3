/*
 * Ties the names of sounds to the methods that synthesise them. Each Voice pairs a Sounding
 * delegate with the pitch, ring time and struck flag that belong to it, and Named is the table to
 * look them up in. The methods themselves live in classes grouped by kind, such as Instruments,
 * Percussion, Impacts and People, and fit the table because they share the delegate's signature. A
 * Voice holds no audio: sound arises only when Play is called with a buffer and a Tone.
 */
namespace Host;

/// <summary>Writes one note into silence, at any level.</summary>
internal delegate void Sounding(Span<float> into, Tone tone);

/// <summary>
/// Something that makes a sound: its own pitch, and the seconds it rings on after a note. A struck voice
/// only rings, whatever the note's length.
/// </summary>
internal sealed record Voice(Sounding Play, float Hertz, float Ring, bool IsStruck = false)
{
    /// <summary>
    /// Keys are case-sensitive, and indexing with an unknown name throws. Because entries are set
    /// through the indexer, repeating a key here would silently replace the earlier voice instead
    /// of failing. The ring time is separate from the decays inside the playing method: Wood decays
    /// over 0.16 s and is listed with 0.2 s, so a change to one calls for a look at the other. The
    /// pitch can also steer the method, as in Laugh, which picks its vowels by whether the tone
    /// starts above 380 Hz.
    /// </summary>
    public static readonly Dictionary<string, Voice> Named = new()
    {
        ["qin"] = new(Instruments.Qin, 147, 2.5f),
        ["pipa"] = new(Instruments.Pipa, 294, 1.5f),
        ["flute"] = new(Instruments.Flute, 587, 0.15f),
        ["erhu"] = new(Instruments.Erhu, 440, 0.15f),
        ["suona"] = new(Instruments.Suona, 587, 0.08f),
        ["sheng"] = new(Instruments.Sheng, 294, 0.5f),
        ["drone"] = new(Instruments.Drone, 73.4f, 1.6f),
        ["shimmer"] = new(Instruments.Shimmer, 1175, 0.8f),

        ["bell"] = Struck(Percussion.Bell, 294, 5),
        ["chime"] = Struck(Percussion.Chime, 1175, 2.5f),
        ["gong"] = Struck(Percussion.Gong, 98, 6),
        ["cymbal"] = Struck(Percussion.Cymbal, 420, 2),
        ["wood"] = Struck(Percussion.Wood, 700, 0.2f),
        ["drum"] = Struck(Percussion.Drum, 73.4f, 1),
        ["heart"] = Struck(Percussion.Heart, 58, 0.6f),

        ["knock"] = Struck(Impacts.Knock, 170, 0.3f),
        ["thud"] = Struck(Impacts.Thud, 80, 0.4f),
        ["stone"] = Struck(Impacts.Stone, 620, 0.2f),
        ["metal"] = Struck(Impacts.Metal, 620, 1),
        ["glass"] = Struck(Impacts.Glass, 2100, 0.9f),
        ["porcelain"] = Struck(Impacts.Porcelain, 1300, 0.4f),
        ["click"] = Struck(Impacts.Click, 1900, 0.1f),
        ["step"] = Struck(Impacts.Step, 105, 0.3f),
        ["crack"] = Struck(Impacts.Crack, 1100, 0.4f),
        ["shatter"] = Struck(Impacts.Shatter, 3000, 1.2f),
        ["bang"] = Struck(Impacts.Bang, 110, 1.2f),

        ["wind"] = new(Elements.Wind, 420, 1),
        ["rain"] = new(Elements.Rain, 2600, 0.7f),
        ["fire"] = new(Elements.Fire, 1900, 0.4f),
        ["water"] = new(Elements.Water, 800, 0.3f),
        ["drip"] = Struck(Elements.Drip, 950, 0.25f),
        ["splash"] = Struck(Elements.Splash, 1100, 0.9f),
        ["thunder"] = new(Elements.Thunder, 110, 0.3f),
        ["rumble"] = new(Elements.Rumble, 70, 0.7f),
        ["hiss"] = new(Elements.Hiss, 4500, 0.15f),
        ["whoosh"] = new(Elements.Whoosh, 700, 0.05f),

        ["paper"] = new(Frictions.Paper, 2800, 0.05f),
        ["tear"] = new(Frictions.Tear, 1700, 0.05f),
        ["cloth"] = new(Frictions.Cloth, 1000, 0.05f),
        ["brush"] = new(Frictions.Brush, 2600, 0.05f),
        ["gravel"] = new(Frictions.Gravel, 1100, 0.1f),
        ["scrape"] = new(Frictions.Scrape, 380, 0.1f),
        ["creak"] = new(Frictions.Creak, 70, 0.1f),
        ["jingle"] = new(Frictions.Jingle, 3000, 0.4f),
        ["rattle"] = new(Frictions.Rattle, 800, 0.1f),
        ["engine"] = new(Frictions.Engine, 28, 0.3f),
        ["buzz"] = new(Frictions.Buzz, 100, 0.05f),

        ["chant"] = new(People.Chant, 147, 0.15f),
        ["choir"] = new(People.Choir, 294, 0.7f),
        ["speak"] = new(People.Speak, 125, 0.1f),
        ["whisper"] = new(People.Whisper, 200, 0.1f),
        ["breath"] = new(People.Breath, 200, 0.05f),
        ["moan"] = new(People.Moan, 260, 0.05f),
        ["laugh"] = new(People.Laugh, 300, 0.05f),
        ["sob"] = new(People.Sob, 350, 0.05f),
        ["scream"] = new(People.Scream, 700, 0.05f),
        ["growl"] = new(People.Growl, 65, 0.05f),

        ["bird"] = new(Animals.Bird, 3000, 0.15f),
        ["cricket"] = new(Animals.Cricket, 4300, 0.1f),
        ["crow"] = Struck(Animals.Crow, 420, 0.5f),
        ["bark"] = Struck(Animals.Bark, 300, 0.25f),
        ["mew"] = new(Animals.Mew, 560, 0.05f),
    };

    /// <summary>
    /// Sets the flag for sounds that ignore the note's length. Use the plain constructor for those
    /// that follow it, such as Rain or Chant, since IsStruck defaults to false.
    /// </summary>
    static Voice Struck(Sounding play, float hertz, float ring) => new(play, hertz, ring, IsStruck: true);
}
