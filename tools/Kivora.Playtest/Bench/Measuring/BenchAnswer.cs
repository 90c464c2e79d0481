namespace Kivora.Playtest;

/// <summary>What a benchmark measured, and the problems that it met on the way.</summary>
internal sealed record BenchAnswer(IReadOnlyList<Figure> Figures, IReadOnlyList<string> Problems);
