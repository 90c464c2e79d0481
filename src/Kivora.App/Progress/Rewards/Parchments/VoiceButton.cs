/*
 * Builds a loudspeaker tile and switches its look between silent and speaking. Create passes
 * clicks straight to the caller's action and leaves IsOn alone, so whoever owns the sound has to
 * call Show whenever it starts or stops.
 */
namespace Kivora.App.Progress;

/// <summary>A loudspeaker that is grey while silent, and green with pulsing waves while it speaks.</summary>
public sealed class VoiceButton : Component
{
    private const float TintSeconds = 0.3f;
    private const float PulseSeconds = 0.5f;
    private const float WaveLag = 0.2f;

    private static readonly Color Silent = Color.Rgb(0xCECECE);
    private static readonly Color Speaking = Color.Rgb(0x6FBE44);

    private Image speaker = null!;
    private Image[] waves = [];

    public bool IsOn { get; private set; }

    internal static VoiceButton Create(Action onClick)
    {
        var dark = new Tone(Color.Rgb(0x34437A), Palette.Text, Color.White);
        var slab = Ui.Tile(220, 234, dark, onClick, Shape.Round).Named("Sound");
        slab.Face.Add(Ui.Image(RewardArt.Area + "speaker-rim"));
        var button = slab.Node.Attach<VoiceButton>();
        button.speaker = Part("speaker");
        button.waves = [Part("wave-near"), Part("wave-far")];
        return button;

        Image Part(string picture) => slab.Face.Add(Ui.Image(RewardArt.Area + picture).Tinted(Silent));
    }

    internal void Show(bool isOn)
    {
        IsOn = isOn;
        foreach (var part in waves.Append(speaker))
        {
            // Pulses from an earlier Show would go on fading the waves after the sound has
            // stopped. They may be cut off half faded, so the alpha is put back as well.
            part.CancelTweens();
            part.Node.Alpha = 1;
            part.ColorTo(isOn ? Speaking : Silent, TintSeconds);
        }

        if (!isOn)
            return;
        // The near wave starts to fade after 0.3 s, when the tint is done, and the far one after
        // 0.5 s, so the pulse seems to travel outwards.
        foreach (var (index, wave) in waves.Index())
            wave.FadeTo(0, PulseSeconds).Delay(TintSeconds + index * WaveLag).PingPong();
    }
}
