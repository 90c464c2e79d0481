/*
 * Checks spoken instructions in running games and in the timing alone. A game played to its end
 * must say each instruction once and in order, a new instruction must silence the one before it,
 * and a missing clip must add no length to a sequence. The two tests with a rig run it in German,
 * hence the -de in the clip names.
 */
using Kivora.Games.Game4;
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
        // Attached before the visit opens, so that the opening instruction is caught too.
        rig.Driver.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);

        var game = GameVisit.Open(rig.Driver, gameId, level: 1).Game;
        GamePlayer.For(gameId).PlayToEnd(rig.Driver, game, PlayStyle.Right);

        Assert.Equal(
            [$"game{gameId}-voiceInstruction-de", .. afterTheOpening],
            clips.Where(clip => clip.Contains("instruction", StringComparison.OrdinalIgnoreCase))
        );
    }

    [Fact]
    public void AnInstructionCutsOffTheOneThatIsStillBeingSpoken()
    {
        using var rig = new GameRig(language: "de");
        var game = (Game4SceneController)GameVisit.Open(rig.Driver, gameId: 4, level: 1).Game;
        bool Hears(string key) => KRSoundManager.instance.ReturnIsLoopExist(GameAssets.Sound($"{key}-de"));

        rig.Driver.WaitUntil(() => Hears("instruction1"));
        game.Instruct("instruction2");

        Assert.Equal((false, true), (Hears("instruction1"), Hears("instruction2")));
    }

    [Fact]
    public void AMissingClipTakesNoTimeInTheTelling()
    {
        var clip = AudioClip.FromEncoded("a", 1.5f, () => []);
        // A pause of 0.2 follows each entry: 0 + 1.5 + 0.2 = 1.7, then 1.7 + 0 + 0.2 = 1.9 for the
        // missing clip, and 1.9 + 1.5 + 0.2 = 3.6 for the end.
        var (starts, end) = SpokenSequence.Timing([clip, null, clip]);
        // Zip stops at the shorter sequence, so a missing or extra start would go unseen without
        // this count.
        Assert.Equal(3, starts.Length);
        foreach (var (expected, start) in new[] { 0, 1.7f, 1.9f }.Zip(starts))
            Assert.Equal(expected, start, 0.001f);
        Assert.Equal(3.6f, end, 0.001f);
    }
}
