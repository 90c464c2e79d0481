/*
 * Opens games at levels outside their range and checks that the start data, the running game and
 * the bundle name agree on the nearest level. The bundle's last number need not be the level: game
 * 29 plays level 10 from game_29_0_5.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class LevelBeyondTheGameTests
{
    /// <summary>Games whose bundle depends on the level, asked for levels that they do not have.</summary>
    [Theory]
    [InlineData(29, 99, 10, "game_29_0_5")]
    [InlineData(29, 0, 1, "game_29_0_1")]
    [InlineData(39, 99, 5, "game_39_0_en_5")]
    [InlineData(61, 99, 9, "game_61_0_9")]
    public void AGameAskedForALevelItLacksOpensItsNearestLevelWithThatLevelsBundle(
        int gameId,
        int asked,
        int played,
        string bundle
    )
    {
        using var rig = new GameRig();

        var visit = GameVisit.Open(rig.Driver, gameId, asked);

        Assert.Equal(
            (played, played, bundle),
            (visit.Start.level, visit.Game.Manager.ViewModel.Level, KRAssetBundleManager.instance.ReturnBundleName())
        );
    }
}
