namespace Kivora.Games.Game82;

/// <summary>A board of two to five class targets round the bow, with the bow's own parts.</summary>
public sealed class G82LayoutControl : Component
{
    /// <summary>The turning hint round the bow that the demonstration shows.</summary>
    public Node RotateAnimation { get; internal set; } = null!;

    public Image Arrow { get; internal set; } = null!;

    /// <summary>The node under whose parent thrown animals are made, where they leave the bow.</summary>
    public Node TemplateThrow { get; internal set; } = null!;

    public G82SteeringWheel G82Wheel { get; internal set; } = null!;

    /// <summary>The animal in the bow.</summary>
    public Image QuestionImage { get; internal set; } = null!;

    public Image Bow { get; internal set; } = null!;

    /// <summary>The targets, in class order.</summary>
    public List<G82Target> targets { get; } = [];

    public G82Target TargetOf(int type) => targets[type - 1];
}
