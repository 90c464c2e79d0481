using Kivora.Games.Game87;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The winter field's pieces beside the snowman and the sled that the backdrop stands in the snow in front.</summary>
public sealed class Game87LayoutTests : IDisposable
{
    /// <summary>How far from the screen's bottom the snowman and the sled reach up, as the backdrop draws them.</summary>
    private const float SceneryTop = 190;

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(2)]
    [InlineData(12)]
    public void NoSnowflakeDriftOrPadComesDownOverTheSnowmanAndTheSled(int level)
    {
        var driver = rig.Driver;
        var game = (Game87SceneController)GameVisit.Open(driver, gameId: 87, level).Game;
        // A snowflake turns as it sways, so its reach is the round of its picture rather than the picture's box.
        var landed = new List<float>();
        driver.WaitUntil(
            () =>
            {
                landed.AddRange(
                    game.Snowflakes.Where(flake => flake.HasLanded && !flake.IsCaught)
                        .Select(flake => flake.image.Node.WorldRect.Center.Y - flake.ShownSize / 2)
                );
                return game.line.Active && landed.Count > 0;
            },
            what: "a snowflake on the drift"
        );
        var drift = game.line.WorldRect.Bottom;
        driver.WaitUntil(() => game.IsTyping, what: "the pad");
        var pad = game.pad.Node.WorldRect.Bottom;

        Assert.All(
            landed.Append(drift).Append(pad),
            bottom =>
                Assert.True(bottom >= SceneryTop, $"a piece comes down to {bottom} px, over the snowman and the sled")
        );
    }
}
