namespace Kivora.App.Progress;

/// <summary>A level's stone: grey ahead of the child, blue and pulsing when it is next, golden with its stars behind it.</summary>
public sealed class PathLevel : Component
{
    internal SlabButton stone { get; set; } = null!;
    internal Node halo { get; set; } = null!;
    internal IReadOnlyList<Node> stars { get; set; } = [];

    private Tween pulse;

    /// <summary>From this stone to the next stone or gift.</summary>
    internal Vector2 WayOn { get; init; }

    public Action? DidClickOnLevel { get; set; }
    public bool isSelected { get; private set; }
    public int starCount { get; private set; }

    public static string NameOf(int index) => $"Level{index}";

    public void SetData(int index) => (Node.Name, stone.Label!.Value) = (NameOf(index), $"{index}");

    /// <summary>Shows the level as played; stars that were just won pop up one by one.</summary>
    public void SetStarCount(int count, bool isJustWon = false)
    {
        starCount = count;
        stone.Tone = Palette.Reward;
        foreach (var (place, star) in stars.Take(count).Index())
        {
            const float degreesApart = 36;
            const float radius = 112;
            var tilt = ((count - 1) / 2f - place) * degreesApart;
            star.At(Angles.Direction(90 + tilt) * radius).Turned(tilt / 2).Active = true;
            if (isJustWon)
                star.Scaled(0).ScaleTo(1, 0.35f).Delay(0.4f + 0.18f * place).Ease(Ease.OutBack);
        }
    }

    /// <summary>Lights the halo of the next stone, which alone pulses.</summary>
    public void SetSelected(bool selected)
    {
        isSelected = halo.Active = selected;
        pulse.Cancel();
        halo.Scale = Vector2.One;
        if (!selected)
            return;

        stone.Tone = Palette.Choice;
        pulse = halo.Pulse(scale: 1.14f);
    }

    public void SelectPath()
    {
        if (isSelected)
            DidClickOnLevel?.Invoke();
    }
}
