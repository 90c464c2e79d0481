using Kivora.Games.Game135;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game135Tests
{
    // Each row: shapes burst by one press, the buttons before it, then the sound, buttons asked for, changes asked
    // for, and the fall's seconds after it, from level 1 (5 points a shape, a fall of 16 s) after four right presses.
    [Theory]
    [InlineData(1, 2, "ding", 1, 0, 16f)]
    [InlineData(1, 5, "ding", 0, 0, 16f)]
    [InlineData(2, 2, "combo-bonus", 0, 1, 15f)]
    [InlineData(3, 2, "rising-combo-peak", 0, 0, 16f)]
    [InlineData(4, 2, "ding", 0, 0, 16f)]
    [InlineData(0, 2, null, 0, 0, 17f)]
    public void APressScoresEachShapeItBurstsGrowsTheRowAndChangesTheFall(
        int burst,
        int buttonsBefore,
        string? sound,
        int buttonsAdded,
        int changes,
        float speed
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game135GameManager>(gameId: 135, level: 1);
        for (var i = 0; i < 4; i++)
            rules.CheckAnswer(1, buttonsBefore);
        var (added, changed) = (0, 0);
        rules.CreateButton += () => added++;
        rules.UpdateButton += () => changed++;

        Assert.Equal(sound, rules.CheckAnswer(burst, buttonsBefore));

        Assert.Equal((4 + burst, 20f + 5 * burst), (rules.gvm.CorrectCount, rules.gvm.Score));
        Assert.Equal((buttonsAdded, changes, speed), (added, changed, rules.gvm.speed));
    }

    [Fact]
    public void ThirtyShapesMakeExactlyOneHundredAndFiftyAndAskForNoChange()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game135GameManager>(gameId: 135, level: 1);
        for (var i = 0; i < 29; i++)
            rules.CheckAnswer(1, 5);
        var changed = 0;
        rules.UpdateButton += () => changed++;
        rules.CheckAnswer(1, 5);
        Assert.Equal((150f, 0), (rules.gvm.Score, changed));
    }

    [Fact]
    public void ShapesWithoutPicturesAreNeverOfferedAndTooFewAreRefused()
    {
        var random = new RandomSource(135);
        var shapes = new G135Shapes(name => name != "blue-3", needed: 5);
        string[] inUse = ["blue-1", "blue-2", "blue-4", "blue-5"];
        Assert.All(Enumerable.Range(0, 20), _ => Assert.Equal("blue-6", shapes.Pick(inUse, "blue", random)));
        Assert.Throws<InvalidDataException>(() => new G135Shapes(name => name != "blue-3", needed: 6));
    }

    // A shape still shrinking from a press is no longer in play: a second press counts nothing more. A shape that
    // reached the sensor and is spawned again falls from the top afresh, with nothing of its last fall left on it.
    [Fact]
    public void ABurstShapeCountsOnceAndAMissedOneFallsAfreshWhenSpawnedAgain()
    {
        using var rig = new GameRig();
        var game = (Game135SceneController)GameVisit.Open(rig.Driver, gameId: 135, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable && game.shapes.Any(s => s.IsFalling), 30));
        var shape = game.shapes.First(s => s.IsFalling);
        var button = game.buttons.First(b => b._buttonName == shape.Name);
        rig.Driver.Tap(button);
        var shrinking = shape.Node.Active;
        rig.Driver.Tap(button);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
        Assert.True(shrinking || game.gm.gvm.WrongCount == 1);

        Assert.True(rig.Driver.TryWaitUntil(() => game.shapes.Any(s => s.IsFalling), 10));
        var missed = game.shapes.First(s => s.IsFalling);
        missed.Hit();
        missed.Node.Active = true;
        var top = new Vector2(0, Game135SceneController.SpawnY);
        missed.Spawn(top, missed.Node.Size, GameAssets.Sprite(missed.Name)!, missed.Name);
        missed.Move(16);
        rig.Driver.Wait(1);
        var fallen = top.Y - missed.Node.AnchoredPosition.Y;
        var expected = (top.Y + 2 * World.ScreenSize.Y) / 16;
        Assert.InRange(fallen, expected * 0.9f, expected * 1.1f);
    }

    // A button that takes a new shape while the tick or cross of a press on its old one still stands would tell of a
    // shape that it no longer shows: one with a cross keeps its shape until the cross has gone, a tick goes with the
    // old shape. Of the two buttons of level 1, the one pressed to ask for the change has its shapes still bursting,
    // so the change falls on the other, which wears the mark.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AButtonTakesANewShapeWithoutTheMarkOfAPressOnItsOldOne(bool wasRight)
    {
        using var rig = new GameRig();
        var game = (Game135SceneController)GameVisit.Open(rig.Driver, gameId: 135, level: 1).Game;
        bool IsFalling(G135Button button) => game.shapes.Any(s => s.IsFalling && s.Name == button._buttonName);
        Assert.True(
            rig.Driver.TryWaitUntil(
                () => game.isInteractable && game.buttons.Count(IsFalling) == (wasRight ? 2 : 1),
                30
            )
        );
        var marked = game.buttons.First(button => IsFalling(button) == wasRight);
        rig.Driver.Tap(marked);
        rig.Driver.Wait(0.2f);
        var pressed = game.buttons.Single(button => button != marked);
        var shown = game.buttons.ToDictionary(button => button, button => button._buttonName);
        var bursting = game.shapes.Count(s => s.IsFalling && s.Node.Active && s.Name == pressed._buttonName);
        game.gm.gvm.CorrectCount = 2 * Game135GameManager.ChangeEvery - bursting;

        rig.Driver.Tap(pressed);

        if (!wasRight)
            Assert.Equal(shown[marked], marked._buttonName);
        var (tick, cross) = (Art.FindSprite("theme/tick"), Art.FindSprite("theme/cross"));
        Assert.All(
            game.buttons.Where(button => button._buttonName != shown[button]),
            changed =>
                Assert.DoesNotContain(
                    changed.Node.Children,
                    child => child.TryGet<Image>()?.Sprite is { } sprite && (sprite == tick || sprite == cross)
                )
        );
    }
}
