using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Where the last survey of the screen found a node: its own place in the drawing order, or -1 if it draws nothing,
/// the places <see cref="First"/> to <see cref="End"/> of it and the nodes below it, and the pixels that they cover.
/// </summary>
/// <param name="IsRestless">Whether it or a node below it shows something that changes without telling.</param>
internal readonly record struct SurveyedPlace(int Index, int First, int End, SKRectI Pixels, bool IsRestless);
