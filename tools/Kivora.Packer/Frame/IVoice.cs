namespace Kivora.Packer;

/// <summary>Turns spoken lines into sound assets.</summary>
public interface IVoice
{
    Asset Speak(SpokenLine line);

    /// <summary>Lines that must last alike, such as the letters of one language.</summary>
    IEnumerable<Asset> SpeakEvenly(IReadOnlyList<SpokenLine> lines);
}
