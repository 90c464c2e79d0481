namespace Kivora.App.Core;

/// <summary>Parks panels beside the screen before they slide in, and measures and reshapes rectangles.</summary>
public static class NodeExtensions
{
    /// <summary>The middle of the screen, where most slides end.</summary>
    public static Vector2 V3Center() => World.ScreenSize / 2;

    extension(IHasNode item)
    {
        public void MoveToRightForTransition() =>
            item.Node.Position = item.Node.Position with { X = 1.5f * World.ScreenSize.X };

        public void MoveToLeftForTransition() =>
            item.Node.Position = item.Node.Position with { X = -0.5f * World.ScreenSize.X };

        public void MoveToTopForTransition() =>
            item.Node.Position = item.Node.Position with { Y = 1.5f * World.ScreenSize.Y };

        public void MoveToDownTransition() =>
            item.Node.Position = item.Node.Position with { Y = -0.5f * World.ScreenSize.Y };

        public void MoveToCenter() => item.Node.Position = V3Center();

        /// <summary>Moves the pivot while the rectangle stays where it is on the screen.</summary>
        public void SetPivot(Vector2 pivot)
        {
            var node = item.Node;
            var place = node.ToWorld((pivot - node.Pivot) * node.Size);
            node.Pivot = pivot;
            node.Position = place;
        }

        /// <summary>Puts the right edge this far inside its anchor; the left edge stays.</summary>
        public void SetRight(float inset)
        {
            var node = item.Node;
            var growth = -inset - (node.AnchoredPosition.X + node.SizeDelta.X * (1 - node.Pivot.X));
            node.SizeDelta += new Vector2(growth, 0);
            node.AnchoredPosition += new Vector2(growth * node.Pivot.X, 0);
        }

        /// <summary>Whether two rectangles, each taken as centred on its position and unscaled, overlap or touch.</summary>
        public bool RectOverlap(IHasNode other)
        {
            var distance = Vector2.Abs(item.Node.Position - other.Node.Position);
            var reach = (item.Node.Size + other.Node.Size) / 2;
            return distance.X <= reach.X && distance.Y <= reach.Y;
        }
    }
}
