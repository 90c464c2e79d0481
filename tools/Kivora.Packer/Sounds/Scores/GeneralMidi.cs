/*
 * Translates the readable names in scores into General MIDI numbers. The position of a name in its
 * list is its number, so the order of the lists is data: inserting, removing or moving a name
 * shifts the sound of those behind it. Instruments and drums are looked up separately, and the
 * drum kit counts as one more player beside the instruments.
 */
namespace Kivora.Packer;

/// <summary>The names by which scores ask for the General MIDI instruments and drums.</summary>
static class GeneralMidi
{
    public const string DrumKit = "drums";

    /// <summary>
    /// The first name in Drums has this key and the rest follow without a gap, up to 85 for
    /// castanets.
    /// </summary>
    const int FirstDrumKey = 35;

    // In the order of their program numbers, a family of eight to a line.
    static readonly string[] Instruments = Words(
        """
        piano bright-piano electric-grand honky-tonk electric-piano fm-piano harpsichord clavinet
        celesta glockenspiel music-box vibraphone marimba xylophone tubular-bells dulcimer
        organ percussive-organ rock-organ church-organ reed-organ accordion harmonica bandoneon
        guitar steel-guitar jazz-guitar clean-guitar muted-guitar overdriven-guitar distorted-guitar guitar-harmonics
        bass finger-bass pick-bass fretless-bass slap-bass pop-bass synth-bass rubber-bass
        violin viola cello contrabass tremolo-strings pizzicato harp timpani
        strings slow-strings synth-strings warm-strings choir oohs synth-voice orchestra-hit
        trumpet trombone tuba muted-trumpet horn brass synth-brass soft-brass
        soprano-sax alto-sax tenor-sax baritone-sax oboe english-horn bassoon clarinet
        piccolo flute recorder pan-flute bottle shakuhachi whistle ocarina
        square-lead saw-lead calliope chiff charang voice-lead fifths bass-lead
        fantasia warm-pad polysynth space-voice bowed-glass metal-pad halo sweep-pad
        ice-rain soundtrack crystal atmosphere brightness goblins echoes sci-fi
        sitar banjo shamisen koto kalimba bagpipe fiddle shanai
        tinkle-bell agogo steel-drums wood-block taiko tom synth-drum reverse-cymbal
        fret-noise breath seashore tweet telephone helicopter applause bang
        """
    );

    // In the order of their keys.
    static readonly string[] Drums = Words(
        """
        deep-kick kick stick snare clap tight-snare floor-tom hat big-tom pedal-hat low-tom open-hat mid-tom tom crash
        high-tom ride china ride-bell tambourine splash cowbell dark-crash vibraslap dark-ride bongo low-bongo
        muted-conga conga low-conga timbale low-timbale agogo low-agogo cabasa maracas whistle long-whistle guiro
        long-guiro claves block low-block muted-cuica cuica muted-triangle triangle shaker sleigh-bells bell-tree
        castanets
        """
    );

    /// <summary>
    /// Each name must be spelled as in Instruments, or be the drum kit's; a misspelt one would
    /// raise no error and merely never match.
    /// </summary>
    static readonly string[] Struck = Words(
        "celesta glockenspiel music-box vibraphone marimba xylophone tubular-bells dulcimer pizzicato harp timpani "
            + "kalimba tinkle-bell agogo steel-drums wood-block taiko tom drums"
    );

    public static IEnumerable<string> Players => [DrumKit, .. Instruments];

    /// <summary>
    /// Ask this before ProgramOf, which gives no error for an unknown name.
    /// </summary>
    public static bool Plays(string player) => Players.Contains(player);

    /// <summary>
    /// Programs count from 0: piano is 0, celesta, which opens the second line, is 8, and violin is
    /// 40. The drum kit also gives 0, so the caller must tell it from the piano by its name. An
    /// unknown player gives -1.
    /// </summary>
    public static int ProgramOf(string player) => player == DrumKit ? 0 : Array.IndexOf(Instruments, player);

    /// <summary>Whether its notes ring on by themselves, where a wind or a bow would stop.</summary>
    public static bool IsStruck(string player) => Struck.Contains(player);

    /// <summary>
    /// For example, "snare" stands at index 3 and gives key 38. Names such as agogo and whistle are
    /// also instruments, but here they mean the drum. An unknown name fails with the full list, so
    /// that the writer of a score can pick a valid one.
    /// </summary>
    public static int KeyOfDrum(string drum) =>
        Array.IndexOf(Drums, drum) is >= 0 and var index
            ? FirstDrumKey + index
            : throw new FormatException($"\"{drum}\" is no drum; there are {string.Join(", ", Drums)}");

    /// <summary>
    /// Splitting at both line-end characters gives the same words whichever line endings the source
    /// was checked out with; the empty pieces between them are dropped, as they would shift the
    /// numbers.
    /// </summary>
    static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
