namespace Kivora.Fitness;

/// <summary>How the module's pop-ups come and go: up from below the screen, and back down the same way.</summary>
public static class GymSlide
{
    /// <summary>Where a panel waits below the screen: the screen's height and half its own further down.</summary>
    public static float Below(Node panel) => -World.ScreenSize.Y - panel.Height / 2;

    public static Tween In(Node panel, float seconds, float to = 0)
    {
        panel.AnchoredPosition = panel.AnchoredPosition with { Y = Below(panel) };
        return panel.MoveAnchoredYTo(to, seconds).Ease(Ease.OutCubic);
    }

    public static Tween Out(Node panel, float seconds) =>
        panel.MoveAnchoredYTo(Below(panel), seconds).Ease(Ease.InCubic);

    /// <summary>A pop-up's frame: a veil that takes the taps behind it, and a card that rises over it.</summary>
    public static (Node Root, Node Panel) Frame<T>(string name, float width, float height, out T component)
        where T : Component, new()
    {
        var root = Ui.Layer(name);
        component = root.Attach<T>();
        root.Add(Ui.Dim(0.55f));
        var panel = root.Add(Ui.Card(width, height).Named("Panel").Blocking()).Node;
        return (root, panel);
    }
}
