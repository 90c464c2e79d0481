namespace Kivora.App.Core;

/// <summary>The tags by which the app's main nodes are found.</summary>
public static class Tags
{
    public const string MainApp = "MainApp";
    public const string Canvas = "Canvas";
    public const string Scene = "Scene";
    public const string MenuScene = "MenuScene";
    public const string Game = "Game";
    public const string GymCanvas = "GymCanvas";
}
