using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class SpokenInstructionTests
{
    [Theory]
    [InlineData(2, "game2-voiceInstruction-2-de")]
    [InlineData(3, "instruction2-de")]
    [InlineData(4, "instruction1-de", "instruction2-de")]
    [InlineData(8, "instruction2-de", "instruction3-de")]
    [InlineData(12, "instruction2-de")]
    public void EachInstructionIsHeardOnceInAWholeGame(int gameId, params string[] afterTheOpening)
    {
        using var rig = new GameRig(language: "de");
        var clips = new List<string>();
        rig.Driver.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);

        var game = GameVisit.Open(rig.Driver, gameId, level: 1).Game;
        GamePlayer.For(gameId).PlayToEnd(rig.Driver, game, PlayStyle.Right);

        Assert.Equal(
            [$"game{gameId}-voiceInstruction-de", .. afterTheOpening],
            clips.Where(clip => clip.Contains("instruction", StringComparison.OrdinalIgnoreCase))
        );
    }
}
