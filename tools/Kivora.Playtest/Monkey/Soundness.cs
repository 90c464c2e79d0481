namespace Kivora.Playtest;

/// <summary>What must hold whatever is pressed, although breaking it need not throw.</summary>
internal static class Soundness
{
    /// <summary>Holds at any moment.</summary>
    public static void CheckLayers(Driver driver)
    {
        var staying = Layers.Of(driver.World).Where(IsStaying).ToList();
        foreach (var twins in staying.GroupBy(Layers.NameOf).Where(kind => kind.Count() > 1))
            driver.Problems.Add($"{twins.Key} is open twice.");

        if (staying.FindIndex(layer => layer.Node.Tag is Tags.Scene or Tags.MenuScene) > 0)
            driver.Problems.Add($"{Layers.NameOf(staying[0])} has been left behind under the screen.");

        var games = staying.OfType<BaseGameSceneController>().ToList();
        if (games.Count > 1)
            driver.Problems.Add("Two games are running.");
        if (driver.World.Time.Scale != 1 && games.Count == 0)
            driver.Problems.Add("Time stands still outside a game.");
        if (driver.World.Input.Focus is { } field && IsCovered(field.Node, staying))
            driver.Problems.Add($"The keyboard writes into {field.Node.Path}, under a dialog.");
    }

    /// <summary>Presses the back key, which may close the topmost layer and no other.</summary>
    public static void PressBack(Driver driver)
    {
        var before = Layers.Of(driver.World).Where(IsStaying).ToList();
        driver.Back();
        var closed = before.Where(Layers.IsLeaving).ToList();
        var isScreenChange = closed.Any(layer => layer is KRBaseSceneController);
        if (!isScreenChange && closed.FirstOrDefault(layer => IsCovered(layer.Node, before)) is { } lower)
            driver.Problems.Add($"The back key closed {Layers.NameOf(lower)} in {Layers.Describe(before)}.");
    }

    /// <summary>Holds once the menu lies open and at rest.</summary>
    public static void CheckMenu(Driver driver)
    {
        var service = KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData.currentIndex;
        if (driver.World.Root.Find<PathController>() is { } path && path.Position.currentPath != service)
            driver.Problems.Add($"The path shows level {path.Position.currentPath}, but the child is on {service}.");
    }

    private static bool IsStaying(Component layer) =>
        !Layers.IsLeaving(layer) && (layer is not BaseGameSceneController || layer.Node.Tag == Tags.Game);

    private static bool IsCovered(Node node, List<Component> layers) =>
        layers.LastOrDefault() is Popup top && !node.IsWithin(top.Node);
}
