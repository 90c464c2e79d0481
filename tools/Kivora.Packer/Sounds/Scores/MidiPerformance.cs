namespace Kivora.Packer;

/// <summary>Turns an instrument's layer into timed MIDI messages.</summary>
static class MidiPerformance
{
    const int NoteOff = 0x80;
    const int NoteOn = 0x90;
    const int Controller = 0xB0;
    const int ProgramChange = 0xC0;
    const int PitchWheel = 0xE0;
    const int DrumChannel = 9;
    const int WheelCentre = 8192;
    const int WheelSemitones = 24;
    const int HardestVelocity = 115;
    const double WheelStepSeconds = 0.004;
    const double StruckRingSeconds = 0.25;

    /// <summary>A held note ends this much early, so that the next one is tongued and not slurred.</summary>
    const double BreathShare = 0.08;

    static readonly int[] MelodyChannels = [.. Enumerable.Range(0, 16).Where(channel => channel != DrumChannel)];

    /// <summary>Notes take the channels in turn, so that each can bend, and ring on, without touching its neighbours.</summary>
    public static IReadOnlyList<Message> Of(Layer layer)
    {
        var channels = layer.Player == GeneralMidi.DrumKit ? [DrumChannel] : MelodyChannels;
        var setUp = channels.SelectMany(channel => SetUp(channel, GeneralMidi.ProgramOf(layer.Player)));
        var notes = layer.Notes.SelectMany((note, index) => Play(layer, note, channels[index % channels.Length]));
        return [.. setUp.Concat(notes).OrderBy(message => message.At)];
    }

    static Message[] SetUp(int channel, int program)
    {
        // Registered parameter 0 is the reach of the pitch wheel.
        const int parameterHigh = 101;
        const int parameterLow = 100;
        const int dataEntry = 6;
        return
        [
            At(0, ProgramChange | channel, program),
            At(0, Controller | channel, parameterHigh, 0),
            At(0, Controller | channel, parameterLow, 0),
            At(0, Controller | channel, dataEntry, WheelSemitones),
        ];
    }

    static IEnumerable<Message> Play(Layer layer, Note note, int channel)
    {
        var key = (int)Math.Round((note.Contour.Min() + note.Contour.Max()) / 2);
        var ring = layer.Ring ?? (GeneralMidi.IsStruck(layer.Player) ? StruckRingSeconds : -BreathShare * note.Seconds);
        var bends = note.Contour.Length > 1 || layer.VibratoRate > 0;
        var wheelSteps = bends ? (int)(note.Seconds / WheelStepSeconds) : 0;
        for (var i = 0; i <= wheelSteps; i++)
        {
            var time = i * WheelStepSeconds;
            var semitones = note.PitchAt(time / note.Seconds) + layer.VibratoAt(time) - key;
            var wheel = Math.Clamp((int)(WheelCentre * (1 + semitones / WheelSemitones)), 0, 2 * WheelCentre - 1);
            yield return At(note.Start + time, PitchWheel | channel, wheel & 0x7F, wheel >> 7);
        }

        yield return At(note.Start, NoteOn | channel, key, (int)(note.Strength * HardestVelocity));

        // Drums share one channel, where a late note-off would choke the next stroke; they die away by themselves.
        if (channel != DrumChannel)
            yield return At(note.Start + note.Seconds + ring, NoteOff | channel, key, 0);
    }

    static Message At(double seconds, params int[] bytes) => new((int)Math.Round(seconds * Score.SampleRate), bytes);

    /// <summary>A message and the sample at which it is due.</summary>
    public sealed record Message(int At, int[] Bytes);
}
