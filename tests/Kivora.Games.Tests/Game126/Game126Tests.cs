using Kivora.Games.Game126;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game126Tests
{
    public static TheoryData<int> Difficulties() => [0, 1, 2, 3];

    // Folded from the net, every foldable view shows with its own turns, and no wrong view shows with any turns.
    [Theory]
    [MemberData(nameof(Difficulties))]
    public void TheFoldedNetShowsEveryAnswerWithItsTurnsAndNoWrongViewAtAll(int group)
    {
        foreach (var (view, turns) in G126Views.Answers[group].Zip(G126Views.Turns[group]))
        {
            Assert.True(G126Fold.Shows(view, turns), $"{string.Join("-", view)} turned {string.Join("-", turns)}");
            for (var face = 0; face < 3; face++)
            {
                int[] other = [.. turns];
                other[face] = (other[face] + 1) % 4;
                Assert.False(G126Fold.Shows(view, other));
            }
        }
        var everyTurn = Enumerable.Range(0, 64).Select(t => new[] { t % 4, t / 4 % 4, t / 16 });
        foreach (var view in G126Views.Wrongs[group])
            Assert.DoesNotContain(everyTurn, turns => G126Fold.Shows(view, turns));
    }

    [Fact]
    public void TheAnswersAreTheFoldedCubesTwentyFourViewsEachOnce()
    {
        var views = G126Views.Answers.SelectMany(group => group).Select(view => string.Join("-", view)).ToList();

        Assert.Equal(24, views.Count);
        Assert.Equal(24, views.Distinct().Count());
    }

    // The left face, standing, goes right and down, then up; the top's lower edge lies along the left face's upper edge.
    [Theory]
    [InlineData(0.866f, -0.5f, 0f, 1f)]
    [InlineData(0.866f, 0.5f, 0f, 1f)]
    [InlineData(0.866f, -0.5f, 0.866f, 0.5f)]
    public void ASlantOfTwoTurnsAndAStretchDrawsThePictureOnItsFace(float rx, float ry, float ux, float uy)
    {
        var slant = G126Slant.Of(new Vector2(rx, ry), new Vector2(ux, uy));

        Assert.Equal(rx, slant.Apply(Vector2.UnitX).X, 0.001f);
        Assert.Equal(ry, slant.Apply(Vector2.UnitX).Y, 0.001f);
        Assert.Equal(ux, slant.Apply(Vector2.UnitY).X, 0.001f);
        Assert.Equal(uy, slant.Apply(Vector2.UnitY).Y, 0.001f);
    }

    // Ten right answers earn 10 x 100 / 6 = 167 at level 1 and 10 x 100 / 9 = 111 at level 10; an eleventh question
    // never comes, and a time-out is wrong.
    [Theory]
    [InlineData(1, 2, 167)]
    [InlineData(10, 4, 111)]
    public void TenNetsEachWithOneFoldableCubeAmongTheOptions(int level, int options, int score)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game126GameManager>(gameId: 126, level);
        for (var net = 0; net < 10; net++)
        {
            var question = rules.CreateQuestion()!;
            Assert.Equal(options, question.Options.Count);
            Assert.Equal(
                [question.RightOption],
                question.Options.Index().Where(o => G126Fold.Shows(o.Item, question.Turns)).Select(o => o.Index)
            );
            Assert.True(rules.Answer(question.RightOption));
        }

        Assert.Null(rules.CreateQuestion());
        Assert.Equal(score, rules.gvm.Gold);
        Assert.True(rules.IsEnded);
    }

    [Fact]
    public void ATimeOutIsWrong()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game126GameManager>(gameId: 126, level: 1);
        rules.CreateQuestion();

        Assert.False(rules.Answer(null));
        Assert.Equal(1, rules.gvm.WrongCount);
    }

    // A wrong cube's cross stands in its card's corner, leaving the faces and their marks in sight, inside the screen.
    [Fact]
    public void AWrongCubesCrossLeavesItsFacesInSight()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game126SceneController)GameVisit.Open(driver, gameId: 126, level: 10).Game;
        var cross = Art.FindSprite("theme/cross");
        Assert.True(driver.TryWaitUntil(() => game.isInteractable, 30));
        var right = game.buttons[game.gm.Question!.RightOption];
        // The top right card lies nearest the screen's edge.
        var tapped = game
            .Options.Where(option => option != right)
            .MaxBy(option => option.Button.Node.WorldRect.Center.X + option.Button.Node.WorldRect.Center.Y)!;
        driver.Tap(tapped.Button);
        driver.Wait(0.4f);

        var badge = tapped.Button.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var edges = GameAssets.Sprite("cube-edges");
        var cube = tapped.Cube.FindAll<Image>().Single(image => image.Sprite == edges).Node.WorldRect;
        // The cube stands on a corner: a hexagon as tall as its picture and cos 30 degrees as wide. The badge's point
        // nearest the cube's middle lies outside the hexagon shrunk by a tenth.
        var (halfWidth, halfHeight) = (0.9f * 0.866f * cube.Size.X / 2, 0.9f * cube.Size.Y / 2);
        var near = Vector2.Abs(Vector2.Clamp(cube.Center, badge.Min, badge.Max) - cube.Center);
        var inside = near.X <= halfWidth && near.Y <= halfHeight - halfHeight / 2 * near.X / halfWidth;
        Assert.False(inside, $"{badge} over the cube {cube}");
        Assert.True(game.Node.WorldRect.Contains(badge.Min) && game.Node.WorldRect.Contains(badge.Max - Vector2.One));
    }
}
