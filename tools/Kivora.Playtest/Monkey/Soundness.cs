/*
 * Checks rules of the app's state and reports a breach to driver.Problems instead of throwing, so
 * the run goes on. CheckLayers judges a single moment, PressBack compares the layers before and
 * after the key, and CheckMenu compares the menu with the child's progress and the service's
 * stored profile. The first two work on the layers that IsStaying lets through, since one on its
 * way out may rightly overlap its successor.
 */
namespace Kivora.Playtest;

/// <summary>What must hold whatever is pressed, although breaking it need not throw.</summary>
internal static class Soundness
{
    /// <summary>Holds at any moment.</summary>
    public static void CheckLayers(Driver driver)
    {
        var staying = Layers.Of(driver.World).Where(IsStaying).Where(layer => !IsWaitingForTheApp(layer)).ToList();

        // Two may wait at once, each behind an overlay of its own.
        var unique = staying.Where(layer => layer is not SceneIndicator);
        foreach (var twins in unique.GroupBy(Layers.NameOf).Where(kind => kind.Count() > 1))
            driver.Problems.Add($"{twins.Key} is open twice.");

        // The list runs from the lowest up, so a scene must stand at index 0. A higher index means
        // that something lies beneath it; -1 means that no scene is staying, which is no problem
        // here.
        if (staying.FindIndex(layer => layer.Node.Tag is Tags.Scene or Tags.MenuScene) > 0)
            driver.Problems.Add($"{Layers.NameOf(staying[0])} has been left behind under the screen.");

        var games = staying.OfType<BaseGameSceneController>().ToList();
        if (games.Count > 1)
            driver.Problems.Add("Two games are running.");
        // A game may change the time scale, as for a pause, so it is judged only when none is
        // running.
        if (driver.World.Time.Scale != 1 && games.Count == 0)
            driver.Problems.Add("Time stands still outside a game.");
        if (driver.World.Input.Focus is { } field && IsCovered(field.Node, staying))
            driver.Problems.Add($"The keyboard writes into {field.Node.Path}, under a dialog.");
    }

    // On the way in, the fitness module opens behind the main app, which fades away over it.
    private static bool IsWaitingForTheApp(Component layer) =>
        KRSceneManager.instance.IsGymCanvasActive()
        && layer.World.Root.FindByTag(Tags.MainApp) is { Active: true }
        && layer.Node.FindAbove<Kivora.Fitness.GymSceneController>() is not null;

    /// <summary>Presses the back key, which may close the topmost layer and no other.</summary>
    public static void PressBack(Driver driver)
    {
        // Must be a finished list taken before the key: afterwards the closed layers could no
        // longer be found in the tree, nor could it be told which of them had been covered.
        var before = Layers.Of(driver.World).Where(IsStaying).ToList();
        driver.Back();
        var closed = before.Where(Layers.IsLeaving).ToList();
        // A change of screen takes the layers above it along, so closing several is then no fault.
        var isScreenChange = closed.Any(layer => layer is KRBaseSceneController);
        if (!isScreenChange && closed.FirstOrDefault(layer => IsCovered(layer.Node, before)) is { } lower)
            driver.Problems.Add($"The back key closed {Layers.NameOf(lower)} in {Layers.Describe(before)}.");
    }

    /// <summary>Holds once the menu lies open and at rest.</summary>
    public static void CheckMenu(Driver driver)
    {
        // CheckMenu needs a signed-in child, and it is no mere look: the comparison at its end
        // calls the service and lets frames pass until the reply is there.
        var reached = KRProfileViewModel.instance.Profile.profileGameData.profileCurrentPathData.currentIndex;
        if (driver.World.Root.Find<PathController>() is { } path && path.Position.currentPath != reached)
            driver.Problems.Add($"The path shows level {path.Position.currentPath}, but the child is on {reached}.");

        var isInTheStore = driver.World.Root.Find<StoreSceneController>() is not null;
        var sources = driver.World.Root.FindAll<AudioSource>();
        if (!isInTheStore && sources.FirstOrDefault(source => source is { IsPlaying: true, Loop: true }) is { } loop)
            driver.Problems.Add($"{loop.Clip?.Name} plays on in the menu.");

        CompareWithTheService(driver);
    }

    private static void CompareWithTheService(Driver driver)
    {
        var family = KRProfileViewModel.instance;
        Profile? stored = null;
        HTTPAPI.instance.GetProfile(family.Child.userId).Then(family, profile => stored = profile);
        driver.WaitUntil(() => stored is not null, what: "the stored profile");
        // Compares texts, so the same strings that decide also show the difference in the message.
        if (Facts(family.Profile) != Facts(stored!))
            driver.Problems.Add($"The app holds {Facts(family.Profile)}, but the service {Facts(stored!)}.");
    }

    private static string Facts(Profile profile)
    {
        var (child, totals) = (profile.profileUserData, profile.profileGameData);
        // An anonymous type's ToString lists names and values in this order. A property added here
        // is thereby both compared and reported.
        return new
        {
            child.name,
            child.gradeId,
            child.avatarId,
            profile.preferencesData.languageChoice,
            totals.gold,
            totals.star,
            totals.profileCurrentPathData.currentIndex,
        }.ToString()!;
    }

    /// <summary>
    /// A game counts only while its node bears the Game tag; other layers need just not be leaving.
    /// </summary>
    private static bool IsStaying(Component layer) =>
        !Layers.IsLeaving(layer) && (layer is not BaseGameSceneController || layer.Node.Tag == Tags.Game);

    /// <summary>
    /// Only a Popup on top covers anything. With another kind of layer topmost, or none at all, the
    /// answer is false; what lies inside the popup itself is not covered either.
    /// </summary>
    private static bool IsCovered(Node node, List<Component> layers) =>
        layers.LastOrDefault() is Popup top && !node.IsWithin(top.Node);
}
