namespace Kivora.Engine;

internal enum PlayState
{
    Playing,
    Paused,
    Stopped,
}

/// <summary>What a source asks of one of its sounds in the mixer.</summary>
internal readonly record struct ChannelSettings(float Volume, float Pitch, bool Loops, PlayState State);
