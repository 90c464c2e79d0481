namespace Kivora.App.Game;

/// <summary>The clip that opens a game, and the seconds that the screens wait for it.</summary>
internal sealed record SpokenInstruction(string Clip, float Seconds)
{
    /// <summary>A long instruction needs next to no extra time to be read.</summary>
    public bool IsLong => Seconds > 3;

    public static SpokenInstruction Of(HUDModel model)
    {
        var clip = $"{model.gameId}-voiceInstruction";
        return new(clip, KRAssetBundleManager.instance.GetGameVoiceInstructionTime(clip));
    }
}
