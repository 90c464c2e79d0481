namespace Kivora.Games.Game146;

/// <summary>A level of colour by numbers: the pictures it draws from, and its seconds.</summary>
public sealed record G146Level(int MinID, int MaxID, int QuestionTime);

/// <summary>The levels, and the picture of the game with the colour of each of its parts still to paint.</summary>
public sealed class Game146GameViewModel : BaseGameViewModel<G146Level>
{
    /// <summary>What a finished picture is worth, shared among its parts.</summary>
    public const float FullScore = 125;

    /// <summary>The picture of the game, from 1.</summary>
    public int imageID { get; set; }

    /// <summary>The colour number of each part, 0 for one not to paint or already painted.</summary>
    public int[] imageColors { get; set; } = [];

    protected override IReadOnlyList<G146Level> Levels =>
        [.. Enumerable.Range(1, 9).Select(id => new G146Level(id, id, id <= 5 ? 70 : 90)), new G146Level(10, 14, 90)];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.QuestionTime,
            OptimumQuestionCount = 1,
            FullScore = FullScore,
            GreatestScore = FullScore, // one picture, each of its parts painted once
        };
}
