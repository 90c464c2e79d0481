namespace Kivora.Games.Game23;

/// <summary>A waste item of a question, by its picture and its class.</summary>
public readonly record struct G23Item(string Picture, int Class);
