namespace Kivora.Games.Game105;

/// <summary>A board of two to five category zones round the wheel.</summary>
public sealed class G105LayoutControl : Component
{
    /// <summary>The node under whose parent thrown pictures are made, where they leave the wheel.</summary>
    public Node TemplateThrow { get; internal set; } = null!;

    public G105SteeringWheel G105Wheel { get; internal set; } = null!;

    public Image QuestionImage => G105Wheel.QuestionImage;

    /// <summary>The zones, in order; the first stands above the wheel.</summary>
    public List<G105CategorySet> categoriesObjects { get; } = [];

    /// <summary>Shows a category and its name on each zone, in order.</summary>
    public void SetData(IReadOnlyList<int> categories, IReadOnlyList<string> names)
    {
        foreach (var (index, zone) in categoriesObjects.Index())
            zone.SetData(categories[index], names[index]);
    }

    public G105CategorySet ZoneOf(int category) => categoriesObjects.First(zone => zone.category == category);
}
