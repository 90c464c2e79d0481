/*
 * Checks the picture puzzle without dragging: the slots of each shipped picture, the scattering of
 * loose pieces, the snap rule, the scoring and the refusal of bad level rows. Both tests that walk
 * the shipped levels read them from the parameter file and feed a level's picture number and piece
 * count to G160Slots. AssertScattered holds the rules for a scattering, shared by the shipped
 * sizes and by a room with no space to spare.
 */
using Kivora.Games.Game160;

namespace Kivora.Games.Tests;

public sealed class Game160Tests
{
    [Fact]
    public void EveryShippedLevelOfEveryGradeHasItsPictureAndSlotsThatFitApartAndAreLargeEnoughToTell()
    {
        using var rig = new GameRig();
        rig.Rules<Game160GameManager>(gameId: 160, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game160Params")!;
        var picture = new Rect(Vector2.Zero, G160Slots.Picture);

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G160Level>("Game160Params", file, grade);
            Assert.Equal(10, levels.Count);
            foreach (var (index, level) in levels.Index())
            {
                var where = $"{grade} level {index + 1}";
                Assert.True(
                    GameAssets.Sprite($"question-image-{level.QuestionId}") is not null,
                    $"{where} has no picture"
                );
                var slots = G160Slots.For(level.QuestionId, level.PieceCount);
                Assert.Equal(level.PieceCount, slots.Count);
                // Skipping the first i + 1 slots compares each pair once. Centres more than twice
                // the snap distance apart leave no point within reach of both.
                foreach (var (i, slot) in slots.Index())
                {
                    Assert.True(slot.Width >= 120 && slot.Height >= 120, $"{where}: slot {i + 1} is too small");
                    // The right and upper edges are compared with <=, so a slot may touch them.
                    Assert.True(picture.Contains(slot.Min) && slot.Right <= picture.Right && slot.Top <= picture.Top);
                    // Slots keep apart by more than the snap distance, so that a piece snaps only into its own.
                    Assert.All(
                        slots.Skip(i + 1),
                        other =>
                            Assert.True(Vector2.Distance(slot.Center, other.Center) > 2 * G160PuzzlePiece.SnapDistance)
                    );
                    Assert.All(
                        slots.Skip(i + 1),
                        other => Assert.False(slot.Overlaps(other), $"{where}: slots overlap")
                    );
                }
            }
        }
    }

    [Fact]
    public void ThePiecesOfEveryShippedLevelLieEachInItsQuarterWithNoneOnAnother()
    {
        using var rig = new GameRig();
        rig.Rules<Game160GameManager>(gameId: 160, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game160Params")!;
        var levels = Enum.GetValues<Grade>()
            .SelectMany(grade => GameParameters.Parse<G160Level>("Game160Params", file, grade));

        // Levels that share picture and piece count would repeat the same scatterings, so one of
        // them is enough for the 300 seeds.
        foreach (var level in levels.DistinctBy(level => (level.QuestionId, level.PieceCount)))
        {
            var side = G160Slots.For(level.QuestionId, level.PieceCount)[0].Width;
            for (var seed = 0; seed < 300; seed++)
                AssertScattered(level.PieceCount, side, G160Scatter.Room, seed);
        }
    }

    [Fact]
    public void PiecesThatOnlyFitSideBySideInTheCornersOfTheirQuartersStillLieApart()
    {
        const float side = 180;
        // The room is exactly four pieces wide and two high with one gap between neighbours: 720
        // plus three gaps by 360 plus one. Eight pieces put two in each quarter, so there is no
        // slack to scatter them in.
        var room = new Vector2(
            4 * (side + G160Scatter.Gap) - G160Scatter.Gap,
            2 * (side + G160Scatter.Gap) - G160Scatter.Gap
        );

        for (var seed = 0; seed < 20; seed++)
            AssertScattered(8, side, room, seed);
    }

    private static void AssertScattered(int count, float side, Vector2 room, int seed)
    {
        var places = G160Scatter.Places(count, side, room, new RandomSource(seed));
        // Places are centres measured from the middle of the room, so half the room less half a
        // piece is as far as one may go without sticking out; 0.01 allows for rounding.
        var reach = (room - new Vector2(side)) / 2 + new Vector2(0.01f);

        Assert.Equal(count, places.Count);
        foreach (var (i, place) in places.Index())
        {
            // Clockwise from the upper left: 1 (-, +), 2 (+, +), 3 (+, -), 4 (-, -), and so on.
            var quarter = (i + 1) % 4;
            // The remainder is 0 for every fourth piece, which therefore takes the else branch
            // both times: left and lower. A place exactly on a middle line passes for either side.
            Assert.True(quarter is 2 or 3 ? place.X >= 0 : place.X <= 0, $"piece {i + 1} at {place}");
            Assert.True(quarter is 1 or 2 ? place.Y >= 0 : place.Y <= 0, $"piece {i + 1} at {place}");
            Assert.True(MathF.Abs(place.X) <= reach.X && MathF.Abs(place.Y) <= reach.Y, $"piece {i + 1} at {place}");
            foreach (var other in places.Skip(i + 1))
                Assert.True(
                    G160Scatter.KeepApart(place, other, side),
                    $"{count} pieces, seed {seed}: {place} and {other}"
                );
        }
    }

    /// <summary>
    /// (0.6, 0.8) has length 1, so the piece is let go just that distance from its slot: 60 gives
    /// an offset of (36, 48), which no longer snaps, while 59.9 does.
    /// </summary>
    [Theory]
    [InlineData(59.9f, true)]
    [InlineData(60f, false)]
    [InlineData(0f, true)]
    public void APieceSnapsInOnlyWhenLetGoStrictlyNearerThanTheSnapDistance(float distance, bool snaps) =>
        Assert.Equal(
            snaps,
            G160PuzzlePiece.Snaps(new Vector2(500, 800) + new Vector2(0.6f, 0.8f) * distance, new(500, 800))
        );

    [Fact]
    public void EachPieceScoresItsShareAndTheLastEndsThePictureSoThatNothingCountsAfter()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game160GameManager>(gameId: 160, level: 2);
        Assert.Equal(3, rules.gvm.Row.PieceCount);

        Assert.True(rules.CorrectAnswer());
        Assert.False(rules.IsComplete || rules.IsEnded);
        rules.CorrectAnswer();
        rules.CorrectAnswer();

        Assert.True(rules.IsComplete && rules.IsEnded);
        // This fourth call comes after the end: it returns false and leaves the count at 3.
        Assert.False(rules.CorrectAnswer());
        Assert.Equal((3, 0, 100), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Gold));
    }

    [Theory]
    [InlineData(9, 11, "9 pieces are not 1 to 8")]
    [InlineData(3, 21, "there is no scene 21")]
    public void AFileAskingForMorePiecesOrScenesThanThereAreIsRefused(int pieces, int scene, string flaw)
    {
        var file = $"{{\"pieceCount\": {{\"Grade1\": [{pieces}]}}, \"questionId\": {{\"Grade1\": [{scene}]}}}}";

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G160Level>("Game160Params", file, Grade.Grade1)
        );

        Assert.Contains(flaw, error.Message);
    }
}
