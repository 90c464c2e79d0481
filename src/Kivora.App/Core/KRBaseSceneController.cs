namespace Kivora.App.Core;

/// <summary>The base of every screen's controller.</summary>
public abstract class KRBaseSceneController : KRBaseComponent
{
    /// <summary>The menu with nothing open over it has four children: its backdrop, the tab's screen and the two bars.</summary>
    private const int ChildrenOfAnUncoveredParent = 4;

    /// <summary>For a screen, being on top means that nothing has been added to its parent or to the canvas.</summary>
    public override bool AmIOnTop() => Node.Parent?.ChildCount == ChildrenOfAnUncoveredParent && !IsScreenCovered();

    public static void CancelTween(IHasNode root) => root.Node.CancelTweens(withChildren: true);
}
