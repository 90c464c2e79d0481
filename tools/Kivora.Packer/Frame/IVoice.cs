namespace Kivora.Packer;

/// <summary>Turns spoken lines into sound assets.</summary>
public interface IVoice
{
    Asset Speak(SpokenLine line);
}
