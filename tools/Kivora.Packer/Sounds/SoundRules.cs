namespace Kivora.Packer;

/// <summary>What every finished clip must keep, so that no game sounds late, lopsided or out of step.</summary>
static class SoundRules
{
    const double MostSeamDecibels = 6;
    const double MostJoinDecibelsOverInside = 3;
    const double MostLeadSeconds = 0.03;
    const double MostLoudnessDecibels = 4;
    const double MostLengthDifferenceSeconds = 0.001;

    /// <summary>The median, over the loops that the games play, of their usual levels beside the common loudness at their gains.</summary>
    const double LoopsUsualDecibels = -2.5;
    const double MostUsualDecibelsOff = 6;

    /// <summary>The share of a loop's short stretches that may have less treble than its join.</summary>
    const double MostJoinTrebleRank = 0.99;

    /// <summary>Each clip keeps a breath of its fade; a third of a second more is only waiting.</summary>
    const double MostTrailSeconds = 0.315;

    /// <summary>A loop joins without a dip, a jump or a click, and plays as loud as the others once its gain is allowed for.</summary>
    public static void CheckLoop(string name, Wave loop, float gain, string file)
    {
        var seam = Levels.SeamDecibels(loop);
        if (Math.Abs(seam) > MostSeamDecibels)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: where it starts again it is {seam:+0.0;-0.0} dB from its usual level, and {MostSeamDecibels} dB is the most; fill the rests at its end or its beginning"
                )
            );

        var (join, inside) = Levels.JoinDecibels(loop);
        if (Math.Abs(join) > inside + MostJoinDecibelsOverInside)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: where it starts again its level jumps by {join:+0.0;-0.0} dB in a twentieth of a second, and inside it by {inside:0.0} dB at most; let its last notes ring up to the join"
                )
            );

        var rank = Levels.JoinClickRank(loop);
        if (rank >= MostJoinTrebleRank)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: where it starts again it has more treble than {100 * rank:0.0} % of it, and {100 * MostJoinTrebleRank:0} % is the most, so it clicks each time round; let the join fall between notes"
                )
            );

        var off = Levels.UsualDecibels(loop, gain) - LoopsUsualDecibels;
        if (Math.Abs(off) > MostUsualDecibelsOff)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: after its gain it usually plays {off:+0.0;-0.0} dB from the other loops, and {MostUsualDecibelsOff} dB is the most; give its quiet stretches more body, or its loud moments less"
                )
            );
    }

    /// <summary>A clip ends soon after its last sound, so that nothing that waits for its end waits for silence.</summary>
    public static void CheckTrail(string name, Wave clip, string file)
    {
        var trail = Levels.TrailSeconds(clip);
        if (trail > MostTrailSeconds)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: it ends in {trail:0.000} s of silence, and {MostTrailSeconds} s is the most; let its last notes ring less"
                )
            );
    }

    /// <summary>An effect sounds at once, as loud as the others once its gain is allowed for.</summary>
    public static void CheckEffect(string name, Wave effect, float gain, string file)
    {
        CheckTrail(name, effect, file);
        var lead = Levels.LeadSeconds(effect);
        if (lead > MostLeadSeconds)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: it is silent for {1000 * lead:0} ms before it is heard, and {1000 * MostLeadSeconds:0} ms is the most; let it begin sooner"
                )
            );

        var off = Levels.Decibels(Mastering.Loudness(effect) / (Mastering.CommonLoudness * gain));
        if (Math.Abs(off) > MostLoudnessDecibels)
            throw new SourceException(
                file,
                Invariant(
                    $"{name}: after its gain it is {off:+0.0;-0.0} dB from the other effects, and {MostLoudnessDecibels} dB is the most; its peaks stand {Levels.Decibels(effect.Peak / Mastering.Loudness(effect)):0.0} dB above its loudness, so make it less spiky or longer"
                )
            );
    }

    /// <summary>The letters or numbers of one language all last as long, so that a row of them keeps an even beat.</summary>
    public static void CheckEven(IReadOnlyList<(string Clip, double Seconds)> set, string file)
    {
        var (shortest, longest) = (set.MinBy(clip => clip.Seconds), set.MaxBy(clip => clip.Seconds));
        if (longest.Seconds - shortest.Seconds > MostLengthDifferenceSeconds)
            throw new SourceException(
                file,
                Invariant(
                    $"{shortest.Clip} lasts {shortest.Seconds:0.000} s and {longest.Clip} {longest.Seconds:0.000} s, and the lines of a set must last alike"
                )
            );
    }

    static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
