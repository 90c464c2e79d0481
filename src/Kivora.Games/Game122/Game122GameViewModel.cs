namespace Kivora.Games.Game122;

/// <summary>A level of the tangram: the seconds on the clock.</summary>
public sealed record G122Level(int Time);

/// <summary>The levels of the tangram, and the figure of the game being played.</summary>
public sealed class Game122GameViewModel : BaseGameViewModel<G122Level>
{
    /// <summary>Seven pieces placed earn this much, and a wrong throw takes nothing away.</summary>
    public const float FullScore = 105;

    /// <summary>The figure shown, an index into <see cref="G122Figures.All"/>.</summary>
    public int figureIndex { get; set; }

    public G122Figure Figure => G122Figures.All[figureIndex];

    protected override IReadOnlyList<G122Level> Levels =>
        [
            .. Enumerable
                .Range(1, 18)
                .Select(level => new G122Level(
                    level <= 6 ? 75
                    : level <= 12 ? 90
                    : 120
                )),
        ];

    protected override GameRules CreateRules() =>
        new()
        {
            Type = GameType.Time,
            Time = Row.Time,
            OptimumQuestionCount = G122Figures.PieceCount,
            FullScore = FullScore,
        };
}
