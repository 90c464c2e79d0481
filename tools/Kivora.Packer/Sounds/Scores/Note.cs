namespace Kivora.Packer;

/// <summary>One sounding note. Its contour holds MIDI pitches, through which it glides at even intervals.</summary>
sealed record Note(double Start, double Seconds, double[] Contour, double Strength)
{
    public double PitchAt(double progress)
    {
        var place = Math.Clamp(progress, 0, 1) * (Contour.Length - 1);
        var index = (int)place;
        return double.Lerp(Contour[index], Contour[Math.Min(index + 1, Contour.Length - 1)], place - index);
    }
}
