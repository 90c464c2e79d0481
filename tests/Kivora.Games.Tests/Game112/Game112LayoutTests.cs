/*
 * Opens a level of game 112, taps the last bubble in play and follows the next 60 frames,
 * comparing the cross's rectangle in world space with the screen rectangles of both figures of the
 * fraction.
 */
using Kivora.Games.Game112;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The cross on a bubble tapped out of turn, beside the fraction that the child must still read.</summary>
public sealed class Game112LayoutTests : IDisposable
{
    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(14)]
    public void TheCrossOnABubbleTappedOutOfTurnLeavesItsFractionInSight(int level)
    {
        var game = (Game112SceneController)GameVisit.Open(rig.Driver, gameId: 112, level).Game;
        rig.Driver.WaitUntil(() => game.IsChoosing && game.Question.AnchoredPosition == Vector2.Zero);
        var tapped = game.InPlay[^1];
        var cross = Art.FindSprite("theme/cross");

        rig.Driver.Tap(tapped.cg);
        var shown = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            rig.Driver.WaitFrames();
            // The cross is known by its sprite among the bubble's direct children; a frame without
            // it is skipped, so only frames really compared are counted.
            if (tapped.cg.Children.FirstOrDefault(child => child.TryGet<Image>()?.Sprite == cross) is not { } badge)
                continue;
            shown++;
            foreach (var figure in new[] { tapped.numerator, tapped.denumerator })
            {
                var digits = figure.TextRect.Transformed(figure.Node.LocalToScreen);
                Assert.False(badge.WorldRect.Overlaps(digits), $"the cross at {badge.WorldRect} covers {digits}");
            }
        }
        // Without this count the test would pass even if no cross ever appeared.
        Assert.True(shown > 30, $"the cross showed in only {shown} frames");
    }
}
