using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>Sorts the balls as a child does, reading each tube's balls by their pictures.</summary>
public sealed class Game152Player : SortPlayer<Game152SceneController, Game152GameViewModel, G152Tube>
{
    protected override IReadOnlyList<string> Shows(G152Tube tube) => [.. tube.balls.Select(ball => ball.Key)];

    protected override bool IsLifted(G152Tube tube) => tube.Top is { IsRaised: true };
}
