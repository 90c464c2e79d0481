namespace Kivora.Packer.Generators.LookAlikes;

/// <summary>
/// Something to draw look-alikes of, in a square of 200. In its markup, MAIN, DARK and PALE stand for the shades of the
/// set's colour.
/// </summary>
/// <param name="Body">The outline of the area that takes the colour and the pattern.</param>
/// <param name="Spot">Where the ornament goes: the middle of a hat's brim, or of a badge.</param>
/// <param name="Behind">What is drawn before the body.</param>
/// <param name="Front">What is drawn over the body.</param>
sealed record Figure(string Body, (int X, int Y) Spot, string Behind = "", string Front = "");
