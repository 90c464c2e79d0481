namespace Kivora.Games.Game60;

/// <summary>A locomotive at the front with its boxes in a column behind it; the whole train answers a tap.</summary>
public sealed class G60Train : Component
{
    public const float LocomotiveHeight = 260;

    // The locomotive's chimney, from the train's front.
    private const float ChimneyFromFront = 78;

    public int index { get; private set; }
    public Image Head { get; internal set; } = null!;
    public List<G60Box> boxes { get; } = [];
    public Action<G60Train>? Clicked { get; set; }

    /// <summary>The height of the locomotive and its boxes, unscaled.</summary>
    public float totalHeight { get; private set; }

    /// <summary>Where smoke leaves the chimney, in the train's own units from its middle.</summary>
    public Vector2 Chimney => new(0, totalHeight / 2 - ChimneyFromFront);

    public void SetData(int indx, IReadOnlyList<string> boxImages)
    {
        index = indx;
        totalHeight = LocomotiveHeight + boxImages.Count * G60Box.Height;
        Node.Size = new Vector2(G60Box.Width, totalHeight);
        var top = totalHeight / 2;
        Head.Node.AnchoredPosition = new Vector2(0, top - LocomotiveHeight / 2);
        foreach (var (place, picture) in boxImages.Index())
        {
            var box = GameAssets.Make<G60Box>("G60Box", this);
            box.Node.AnchoredPosition = new Vector2(0, top - LocomotiveHeight - (place + 0.5f) * G60Box.Height);
            box.SetData(picture);
            boxes.Add(box);
        }
        // The locomotive's buffer laps over the first box.
        Head.Node.BringToFront();
    }

    public void OnClick() => Clicked?.Invoke(this);
}
