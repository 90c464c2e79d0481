namespace Kivora.App.Progress;

/// <summary>A closed treasure chest, and the way it rattles as if something inside wanted out.</summary>
public static class Chest
{
    private const float Tilt = 5;
    private const int Swings = 4;
    private const float SecondsBetweenShakes = 5;

    /// <summary>A chest in a turning light that shakes now and then.</summary>
    public static Node Waiting(float size)
    {
        var node = Ui.Node("Chest", size, size);
        node.Add(RewardArt.Shine(size * 1.7f));
        var chest = node.Add(Ui.Icon(RewardArt.Area + "chest", size)).Node;
        chest.After(SecondsBetweenShakes, () => chest.Rattle(secondsEach: 0.1f, rest: SecondsBetweenShakes));
        return node;
    }

    /// <summary>Shakes now and again after each rest, until the node's tweens are cancelled.</summary>
    internal static void Rattle(this Node chest, float secondsEach, float rest) =>
        chest
            .Turned(Tilt)
            .RotateBy(-2 * Tilt, secondsEach)
            .Ease(Ease.InBounce)
            .PingPong(Swings)
            .Then(() => chest.Turned(0).After(rest, () => chest.Rattle(secondsEach, rest)));
}
